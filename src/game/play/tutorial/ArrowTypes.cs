namespace OrbitSnap.Play;

/// <summary>What a tutorial card may point at. The four booster buttons go by their <see cref="ItemIds"/>.</summary>
public static class ArrowTypes
{
    /// <summary>The launcher, with a finger that demonstrates aiming.</summary>
    public const string Guide = "guide";

    /// <summary>The left wall, with a finger that demonstrates a bounce.</summary>
    public const string Guide2 = "guide2";

    public const string Shooter = "shooter";
    public const string Switch = "switch";

    /// <summary>The bubble in the card's cell.</summary>
    public const string Point = "point";

    /// <summary>No arrow, whatever the card's direction.</summary>
    public const string None = "none";

    /// <summary>No target.</summary>
    public const string Nothing = "null";
}
