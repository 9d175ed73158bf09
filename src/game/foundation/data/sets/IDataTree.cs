namespace OrbitSnap.Foundation;

/// <summary>The root of a record tree that a <see cref="DataContainer{T}"/> can hold.</summary>
public interface IDataTree<TSelf> where TSelf : class, IDataTree<TSelf>
{
    /// <summary>Begins the names of the tree's resources and files.</summary>
    static abstract string TypeName { get; }

    /// <summary>The tree, or null when the bytes are damaged.</summary>
    static abstract TSelf? Decode(ReadOnlySpan<byte> bytes);

    byte[] Encode(ZeroInts zeros);
}
