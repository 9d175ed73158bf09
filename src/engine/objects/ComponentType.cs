using System.Collections.Concurrent;
using System.Reflection;

namespace OrbitSnap.Engine;

/// <summary>What reflection says about a component class, asked once for all worlds.</summary>
internal sealed class ComponentType
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private readonly ConcurrentDictionary<string, MessageMethod?> messages = new();
    private readonly Type type;

    private ComponentType(Type type)
    {
        this.type = type;
        Callbacks = IfOverridden(nameof(Component.FixedUpdate), FrameCallbacks.FixedUpdate)
            | IfOverridden(nameof(Component.Update), FrameCallbacks.Update)
            | IfOverridden(nameof(Component.LateUpdate), FrameCallbacks.LateUpdate);
    }

    /// <summary>The per-frame callbacks that the class overrides; the others are never called.</summary>
    public FrameCallbacks Callbacks { get; }

    public static ComponentType Of(Component component) =>
        Known.GetOrAdd(component.GetType(), static type => new ComponentType(type));

    public MessageMethod? Find(string message) => messages.GetOrAdd(message, static (name, type) => Search(type, name), type);

    // The base classes are searched one by one, because their private methods are invisible from a derived class.
    private static MessageMethod? Search(Type type, string name)
    {
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            var method = level.GetMember(name, MemberTypes.Method, Members | BindingFlags.DeclaredOnly)
                .Cast<MethodInfo>()
                .Where(candidate => candidate.GetParameters().Length <= 1 && !candidate.IsGenericMethod)
                .MaxBy(candidate => candidate.GetParameters().Length);
            if (method != null)
                return new MessageMethod(method);
        }

        return null;
    }

    private FrameCallbacks IfOverridden(string name, FrameCallbacks callback) =>
        type.GetMethod(name, Members, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? FrameCallbacks.None : callback;
}
