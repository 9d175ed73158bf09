/*
 * Reflects over a class once to find the public instance members that take part in its JSON, each
 * with delegates to get and set it. The constructor does the search and Of keeps the result per
 * type, so JsonWriter and the save-record readers can ask for a shape at each object without
 * repeating the reflection. Member turns a member's attributes into its stored name, its link and
 * the test for leaving it out.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using System.Reflection;
using System.Text.Json.Serialization;

namespace OrbitSnap.Foundation;

/// <summary>What the text form needs to know of a record class, found once by reflection.</summary>
internal sealed class JsonShape
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, JsonShape> Cache = new();

    private JsonShape(Type type)
    {
        Member[] members =
        [
            .. type.GetProperties(PublicInstance)
                .Where(property => property.GetGetMethod() is not null && property.GetSetMethod() is not null)
                .Select(property => new Member(property, property.PropertyType, property.GetValue, property.SetValue)),
            .. type.GetFields(PublicInstance)
                .Select(field => new Member(field, field.FieldType, field.GetValue, field.SetValue)),
        ];
        // The array key below is sought in the unfiltered list, so an ignored member can still
        // serve as one.
        Members = Array.FindAll(members, member => !member.Info.IsDefined(typeof(JsonIgnoreAttribute)));
        // The attribute sits on the base class ContextHolder, so Level and Package have it only by
        // inheritance.
        IsContextHolder = type.IsDefined(typeof(JsonContextHolderAttribute), inherit: true);

        Member[] arrayKeys = Array.FindAll(members, member => member.Info.IsDefined(typeof(JsonArrayKeyFieldAttribute)));
        // A marked property wins over marked fields; among several marked fields the last one
        // counts.
        ArrayKey = Array.Find(arrayKeys, member => member.Info is PropertyInfo) ?? arrayKeys.LastOrDefault();
    }

    /// <summary>Read-write properties, then fields, each in declaration order.</summary>
    public Member[] Members { get; }

    public bool IsContextHolder { get; }

    public Member? ArrayKey { get; }

    public static JsonShape Of(Type type) => Cache.GetOrAdd(type, static type => new JsonShape(type));

    internal sealed record Member(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
    {
        /// <summary>
        /// Null without the attribute, and Equals(null) is then false, so only null and empty text
        /// are left out.
        /// </summary>
        private readonly object? markedDefault = Info.GetCustomAttribute<DefaultValueAttribute>()?.Value;

        public string Name { get; } = Info.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? Info.Name;

        public JsonFileLinkAttribute? Link { get; } = Info.GetCustomAttribute<JsonFileLinkAttribute>();

        public bool IsPaidMark { get; } = Info.IsDefined(typeof(PaidMarkAttribute));

        /// <summary>Zeros and false are not defaults in this sense: they are always written.</summary>
        public bool IsDefault(object? value) => value is null or "" || value.Equals(markedDefault);
    }
}
