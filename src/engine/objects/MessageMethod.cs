using System.Reflection;

namespace OrbitSnap.Engine;

/// <summary>The method that answers a message. One without a parameter is not handed the argument.</summary>
internal sealed class MessageMethod(MethodInfo method)
{
    private readonly MethodInvoker invoker = MethodInvoker.Create(method);
    private readonly bool takesArgument = method.GetParameters().Length == 1;

    public object? Invoke(Component receiver, object? argument) =>
        takesArgument ? invoker.Invoke(receiver, argument) : invoker.Invoke(receiver);
}
