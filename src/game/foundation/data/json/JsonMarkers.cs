namespace OrbitSnap.Foundation;

/// <summary>Writing an object of this class sets its public field <c>key</c> to the object's path in the tree.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class JsonContextHolderAttribute : Attribute;

/// <summary>As an array element, the owner's path step is this member's value instead of its index.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonArrayKeyFieldAttribute : Attribute;
