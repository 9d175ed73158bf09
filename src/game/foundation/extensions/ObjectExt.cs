/*
 * Reaches members by reflection on the object's runtime type, so a name is checked only when the
 * call runs, and case matters. Reading and writing a property share one lookup, which throws when
 * it finds nothing.
 */
using System.Reflection;

namespace OrbitSnap.Korvane;

/// <summary>Access to an object's members by name. Naming a member that does not exist is the caller's error.</summary>
public static class ObjectExt
{
    /// <summary>
    /// Lets SetFieldValue reach non-public fields; private fields declared in a base class are
    /// still not found.
    /// </summary>
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool HasProperty(this object target, string propName) => target.GetType().GetProperty(propName) is not null;

    /// <summary>
    /// A null value comes back as default, which is 0 for int. The cast unboxes exactly, so reading
    /// an int property as long throws.
    /// </summary>
    public static T? GetPropValue<T>(this object target, string propName) =>
        Property(target, propName).GetValue(target) is { } value ? (T)value : default;

    public static void SetPropValue<T>(this object target, string propName, T value) =>
        Property(target, propName).SetValue(target, value);

    public static void SetFieldValue<T>(this object target, string propName, T value)
    {
        var field = target.GetType().GetField(propName, AnyInstanceMember)
            ?? throw new MissingFieldException(target.GetType().Name, propName);
        field.SetValue(target, value);
    }

    /// <summary>
    /// Finds public properties only, as HasProperty does.
    /// </summary>
    private static PropertyInfo Property(object target, string name) =>
        target.GetType().GetProperty(name) ?? throw new MissingMemberException(target.GetType().Name, name);
}
