namespace OrbitSnap.Screens;

/// <summary>Swaps the sprite on its object while the item is down. An empty name leaves the sprite as it is.</summary>
public sealed class KitUISpriteButton : KitUIUpDownControl
{
    private bool isDown;

    public string buttonDownSprite { get; set; } = "";
    public string buttonUpSprite { get; set; } = "";

    public override void ButtonDown()
    {
        isDown = true;
        SetState();
    }

    public override void ButtonUp()
    {
        isDown = false;
        SetState();
    }

    public void SetState()
    {
        var name = isDown ? buttonDownSprite : buttonUpSprite;
        if (name.Length > 0)
            Owner.Require<Sprite>().SpriteName = name;
    }

    protected override void Start() => SetState();
}
