namespace OrbitSnap.Foundation;

public enum RECYCLE_STATE
{
    /// <summary>Handed back, and waiting for the next recycle pass.</summary>
    ABANDONED,

    /// <summary>Ready to be handed out.</summary>
    PREPARED,
    OCCUPIED,
}

/// <summary>The component that every pooled object carries.</summary>
public class RQRecycler : Component
{
    public RECYCLE_STATE State { get; set; } = RECYCLE_STATE.PREPARED;

    public virtual bool IsRecycleable => !Owner.Active;

    public bool IsPrepared => State == RECYCLE_STATE.PREPARED && IsRecycleable;

    public virtual void Release() => Owner.Active = false;

    public virtual void Reset() => Owner.Active = true;
}
