namespace OrbitSnap.Foundation;

public delegate void ObjectRecuyclerChangedEventHandler(int available, int total);

/// <summary>A small pool of one template, in which an object is free exactly while it is inactive.</summary>
public sealed class ObjectRecycler
{
    private readonly List<SceneObject> objectList = [];
    private Template objectToRecycle;
    private int totalObjectsAtStart;
    private SceneObject? parent;

    public ObjectRecycler(Template template, int count, SceneObject? parent = null)
    {
        objectToRecycle = template;
        Init(template, count, parent);
    }

    public event ObjectRecuyclerChangedEventHandler? onObjectRecyclerChanged;

    /// <summary>Takes a free object, making one when there is none.</summary>
    public SceneObject nextFree
    {
        get
        {
            var taken = objectList.Find(item => !item.Active) ?? Create();
            taken.Active = true;
            Announce();
            return taken;
        }
    }

    public void Init() => Init(objectToRecycle, totalObjectsAtStart);

    public void Init(Template template, int count) => Init(template, count, parent);

    /// <summary>Starts over with that many free objects. The earlier ones stay where they are, but are not handed out.</summary>
    public void Init(Template template, int count, SceneObject? parent)
    {
        (objectToRecycle, totalObjectsAtStart, this.parent) = (template, count, parent);
        objectList.Clear();
        for (var i = 0; i < count; i++)
            Create();
    }

    public void freeObject(SceneObject target)
    {
        target.Active = false;
        Announce();
    }

    /// <summary>Raises no event.</summary>
    public void freeAll() => objectList.ForEach(item => item.Active = false);

    private SceneObject Create() => objectToRecycle.Build().Inactive().Spawn(parent).Also(objectList.Add);

    private void Announce() => onObjectRecyclerChanged?.Invoke(objectList.Count(item => !item.Active), objectList.Count);
}
