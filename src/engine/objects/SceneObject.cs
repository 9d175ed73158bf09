using System.Collections;

namespace OrbitSnap.Engine;

/// <summary>
/// A node of the world's tree: a place, children, and the components that give it a look and a behaviour. A new object
/// is a mere description, filled by a collection initialiser; its components wake once it is in the world (see
/// <see cref="Spawn"/> and <see cref="Add(SceneObject)"/>) and active.
/// </summary>
public sealed partial class SceneObject(string name) : IEnumerable<SceneObject>, IMortal
{
    private readonly List<SceneObject> children = [];
    private bool isTopLevel;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31: the bit by which cameras and ray casts select the object.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the world, and switched on together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The engine scene with which this top-level object is unloaded; null when it survives every load.</summary>
    internal string? HomeScene { get; set; }

    internal List<SceneObject> ChildList => children;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local position, rotation and scale.</summary>
    public void Add(SceneObject child)
    {
        if (IsUnder(child))
            throw new InvalidOperationException($"'{child.Name}' cannot become a part of itself.");
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.InvalidatePose();
        child.RefreshActivity();
    }

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            Add(child);
    }

    /// <summary>Puts the object into the world, under a parent or at the top level, keeping its local pose.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent != null)
        {
            parent.Add(this);
            return this;
        }

        EnterTopLevel(World.Current.Tree.ActiveScene);
        RefreshActivity();
        return this;
    }

    /// <summary>Lets this top-level object survive the loading of other engine scenes.</summary>
    public void KeepAcrossScenes() => HomeScene = null;

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => World.Current.Tree.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Detach();
        MarkDestroyed();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsUnder(SceneObject ancestor)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>Whether a mask has the bit of this object's <see cref="Layer"/>.</summary>
    public bool IsIn(int layerMask) => (layerMask & 1 << Layer) != 0;

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? Child(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName)
                return child;
        }

        return null;
    }

    /// <summary>This object and its descendants, depth first; without the switched-off branches below it unless asked.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                    pending.Push(node.children[i]);
            }
        }
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void EnterTopLevel(string scene)
    {
        Detach();
        isTopLevel = true;
        HomeScene = scene;
        World.Current.Tree.Roots.Add(this);
        InvalidatePose();
    }

    /// <summary>Settles the flags of the whole branch before any component hears of it, so each sees the final state.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        var tree = World.Current.Tree;
        var first = tree.Unsettled.Count;
        SpreadActivity(tree.Unsettled);
        tree.SettleFrom(first);
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? isTopLevel);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (isTopLevel)
            World.Current.Tree.Roots.Remove(this);
        isTopLevel = false;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.Expire();
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
    }
}
