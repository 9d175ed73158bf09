/*
 * Puts together and takes apart what a piece shows. DoDataExchange first clears the old look with
 * InitBubble and StopTail, then ShowKind picks the setter for the record's kind. The setters only
 * switch sprites on and attach pooled objects, so they count on that clearing: without it, parts
 * of the former look would stay in view. Attached objects are held in fields until they go back to
 * the pool, which OnDisable also brings about when the piece itself is disabled.
 */
namespace OrbitSnap.Puzzle;

// A look is up to three sprites and a few pooled attachments.
public sealed partial class BubbleHandler
{
    /// <summary>Of a ghost that can be passed.</summary>
    private const float FaintAlpha = 120 / 255f;

    /// <summary>
    /// Local z offsets; a smaller z is nearer the camera. A tenth outranges the 0.02 by which Build
    /// sets the three sprites apart.
    /// </summary>
    private const float InFront = -0.1f;
    private const float Behind = 0.1f;
    private const float AuraDepth = -1;
    private const float ShineDepth = -5;

    private Animator? animator;
    private BlackholeHandler? blackhole;
    private IceShineHandler? iceShine;
    /// <summary>
    /// InitBubble leaves the tail alone; it ends only through StopTail.
    /// </summary>
    private TailParticleHandler? tailParticle;

    /// <summary>The aura of a special, or the black hole.</summary>
    private SceneObject? etc;

    /// <summary>An animated picture on top of the look; it lasts until the next reset.</summary>
    public Animator? spriteAnimator { get; set; }

    public IEnumerable<Sprite> ShownSprites => new[] { sprite, sprite2, bubbleIn }.Where(part => part.Owner.Active);

    /// <summary>Takes the look apart, and ends whatever still animates it.</summary>
    public void InitBubble()
    {
        InitBubbleInObj();
        InitSpriteObj();
        InitFireObj();
        InitIceShineObj();
        InitEtcObj();
        InitAnimatorObj();
    }

    public void InitBubbleInObj() => Hide(bubbleIn);

    public void InitSpriteObj()
    {
        // Comes first because the sway may still be in its random wait, and would otherwise start
        // later on whatever the sprite shows by then.
        StopSway();
        Hide(sprite);
        Hide(sprite2);
        // Undoes the depth that ShowOwnSprite may have set; setters that call Show directly rely
        // on zero.
        sprite.Owner.LocalPosition = Vector3.Zero;
    }

    public void InitFireObj()
    {
        spriteAnimator?.Owner.Destroy();
        spriteAnimator = null;
    }

    public void InitIceShineObj() => HandBack(ref iceShine);

    public void InitAnimatorObj() => HandBack(ref animator);

    public void InitEtcObj()
    {
        // The black hole is a component of the object in etc, so one return serves both, and both
        // fields are emptied together.
        if (etc != null)
            RQPool.Abandon(etc);
        (etc, blackhole) = (null, null);
    }

    /// <summary>A code beyond those that stand for colours leaves the picture as it was.</summary>
    public void SetNormal()
    {
        if (Code > ColorCode.Random)
            sprite.Owner.Active = true;
        else if (ColorCode.IsDuo(Code))
            ShowHalves(ColorCode.Smaller(Code), ColorCode.Larger(Code));
        else
            Show(sprite, BubbleSprites.Plain(Code));
    }

    /// <summary>The editor's picture of a bubble that gets two random colours.</summary>
    public void SetDuo() => ShowHalves((int)BubbleColor.Pink, (int)BubbleColor.Orange);

    public void SetGhost()
    {
        Show(sprite, BubbleSprites.Ghost(Code));
        sprite.Alpha = GhostAlpha;
    }

    public void SetMorph() => ShowFramed();

    public void SetPlus() => ShowFramed();

    public void SetMinus() => ShowFramed();

    public void SetPaint() => ShowFramed();

    public void SetChain()
    {
        // The chain is the main sprite and the bubble sits in bubbleIn, which lets
        // CoAnimationChain hide the one and keep the other.
        ShowFramed(InFront);
        bubbleIn.Owner.SetScale(0.95f);
    }

    public void SetWood() => Show(sprite, BubbleSprites.WoodBlock(Code));

    public void SetCloud()
    {
        ShowOwnSprite(InFront);
        // Kept so that StopSway can cancel the routine before the sway exists.
        swayStart = StartRoutine(CoCloudAnimation());
    }

    public void SetFire() => ShowWithAura(PuzzleTemplates.ReadyBomb);

    public void SetLightning() => ShowWithAura(PuzzleTemplates.ReadyShock);

    public void SetMagic() => ShowWithAura(PuzzleTemplates.MagicIdle);

    public void SetRainbow() => ShowWithAura(PuzzleTemplates.ReadyRainbow, InFront);

    public void SetBeam()
    {
        ShowOwnSprite();
        animator = Attach<Animator>(PuzzleTemplates.BubbleBeam, InFront);
        PlayAnimator("idle");
    }

    public void SetSpike(bool isActive)
    {
        blackhole = Attach<BlackholeHandler>(PuzzleTemplates.BlackHole, Behind);
        // No sprite is switched on here, so ShownSprites is empty for these kinds and fades or
        // swells touch nothing.
        blackhole.SetSprite(BubbleSprites.Of(Kind), isActive);
        etc = blackhole.Owner;
    }

    /// <summary>Switches a booster's aura, which shows only while it is the next to be fired.</summary>
    public void SetGlow(bool isOn)
    {
        // A beam has no etc; its animator serves as the aura instead.
        if (Kind.IsItemKind() || Kind.IsChargingKind())
            (etc ?? animator?.Owner)?.Active = isOn;
    }

    public void SetIceShine() => iceShine ??= Attach<IceShineHandler>(PuzzleTemplates.IceShine, ShineDepth);

    public void PlayAnimator(string animatorName) => animator?.Play(animatorName);

    /// <summary>Hands the beam's animation over: the caller returns it to the pool.</summary>
    public Animator? GetAnimator()
    {
        (var taken, animator) = (animator, null);
        // With the field empty, the next reset no longer returns the animator, and a second call
        // yields null.
        return taken;
    }

    public bool HasTail() => tailParticle != null;

    public void StartTail() => (tailParticle ??= Attach<TailParticleHandler>(PuzzleTemplates.Tail, Behind)).Clear();

    /// <summary>A trail that swells, for a bubble that flies into a gauge.</summary>
    public void StartShooterComboTail()
    {
        // A piece that already has a tail keeps it as it is, without the swelling.
        if (HasTail())
            return;
        StartTail();
        tailParticle?.Owner.TweenScale(2, 0.5f);
    }

    public void StopTail() => HandBack(ref tailParticle);

    /// <summary>
    /// Read from the current kind, so CoChangeGhostBubble must switch Kind before it fades:
    /// passable gives 120/255, about 0.47, solid gives 1.
    /// </summary>
    private float GhostAlpha => Kind == BubbleType.GhostDisable ? FaintAlpha : 1;

    private void ShowKind()
    {
        switch (Kind)
        {
            case BubbleType.Normal: SetNormal(); break;
            case BubbleType.Duo: SetDuo(); break;
            case BubbleType.GhostEnable or BubbleType.GhostDisable: SetGhost(); break;
            case BubbleType.Morph: SetMorph(); break;
            case BubbleType.Plus: SetPlus(); break;
            case BubbleType.Minus: SetMinus(); break;
            case BubbleType.Paint: SetPaint(); break;
            case BubbleType.Chain: SetChain(); break;
            case BubbleType.Wood: SetWood(); break;
            case BubbleType.Cloud: SetCloud(); break;
            case BubbleType.Fire: SetFire(); break;
            case BubbleType.Lightning: SetLightning(); break;
            case BubbleType.Magic: SetMagic(); break;
            case BubbleType.Rainbow: SetRainbow(); break;
            case BubbleType.Beam: SetBeam(); break;
            case BubbleType.Spike or BubbleType.SpikeEnable or BubbleType.SpikeDisable: SetSpike(Kind.IsSpikeKind()); break;
            default: ShowOwnSprite(); break;
        }
    }

    private void ShowHalves(int under, int over)
    {
        // The first colour fills the whole bubble; sprite2 lies 0.02 nearer and covers part of it
        // with the second.
        Show(sprite, BubbleSprites.Plain(under));
        Show(sprite2, BubbleSprites.Half(over));
    }

    private void ShowOwnSprite(float depth = 0)
    {
        Show(sprite, BubbleSprites.Of(Kind));
        sprite.Owner.LocalPosition = new Vector3(0, 0, depth);
    }

    private void ShowFramed(float depth = 0)
    {
        Show(bubbleIn, BubbleSprites.Plain(Code));
        ShowOwnSprite(depth);
    }

    private void ShowWithAura(string template, float depth = 0)
    {
        ShowOwnSprite(depth);
        etc = Attach<RQRecycler>(template, AuraDepth).Owner;
    }

    private T Attach<T>(string template, float depth) where T : Component
    {
        var attachment = Pooled<T>(template, Owner, Owner.Position);
        // Replaces the world position given by Pooled with one relative to the piece, centred on
        // it and shifted only in depth.
        attachment.Owner.LocalPosition = new Vector3(0, 0, depth);
        return attachment;
    }

    private static void HandBack<T>(ref T? attachment) where T : Component
    {
        if (attachment?.Owner is not { } item)
            return;
        attachment = null;
        // A tween left running, such as the half-second swell of the tail, would go on scaling the
        // object for its next user.
        Tween.Kill(item);
        RQPool.Abandon(item);
    }

    private static void Show(Sprite part, string name) => (part.SpriteName, part.Owner.Active) = (name, true);

    private static void Hide(Sprite part)
    {
        // Alpha tweens run on the sprite, scale and rotation tweens on its owner. Both must end
        // before the values below are restored, or they would overwrite them: a part swelling to
        // 1.5 has to be back at 1 for the next look.
        Tween.Kill(part);
        Tween.Kill(part.Owner);
        (part.Owner.Active, part.Color) = (false, Color.White);
        (part.Owner.LocalRotation, part.Owner.LocalScale) = (0, Vector2.One);
    }
}
