/*
 * Play starts a routine that launches pooled sprites one by one and, beside it, a second routine
 * that counts the label up. Each sprite rides a tween sequence whose completion hands it to Land,
 * which returns it to the idle stack. The tweens carry this component as their id, so that
 * switching it off can finish them together.
 */
namespace OrbitSnap.Screens;

/// <summary>
/// Flies a reward into its counter: five coins, or one booster, a tenth of a second apart. As the first lands, the
/// counter begins to count up to what the wallet holds. A flight ends a second after its last start.
/// </summary>
public sealed class RewardFlight(ItemCounter counter) : Component
{
    public const int CoinsPerFlight = 5;

    private const float Interval = 0.1f;
    private const float FlightSeconds = 1;
    private const float CountSeconds = 0.5f;
    private const float Swerve = 2;
    private const float Depth = -60;

    private readonly Stack<Sprite> idle = [];
    private readonly ParticleSystem sparks = Ui.Sparks(1);

    public Routine Play(Vector3 start, PathShape shape) => StartRoutine(CoFly(start with { Z = Depth }, shape));

    protected override void Awake() => Owner.Add(sparks.At(counter.Icon.Owner.LocalPosition));

    /// <summary>
    /// Without the callbacks, sprites still in the air would stay visible and never return to the
    /// idle stack.
    /// </summary>
    protected override void OnDisable() => Tween.Complete(this, withCallbacks: true);

    private Steps CoFly(Vector3 from, PathShape shape)
    {
        StartRoutine(CoCoinText());
        var flyers = counter.ItemId == ItemIds.Coin ? CoinsPerFlight : 1;
        for (var i = 0; i < flyers; i++)
        {
            Launch(from, shape);
            yield return Wait.Seconds(Interval);
            UiSound.Coin();
        }

        // Five coins leave at 0 to 0.4 s; the loop ends at 0.5 s and the routine at about 1.5 s,
        // just after the last landing at 1.4 s.
        yield return Wait.Seconds(FlightSeconds);
    }

    private void Launch(Vector3 from, PathShape shape)
    {
        // A spare may still wear the picture of an item shown earlier, so frame and size are set
        // anew.
        var flyer = idle.TryPop(out var spare) ? spare : Owner.Add(new Sprite(counter.Icon.Frame).Named("flyer"));
        (flyer.Frame, flyer.Size) = (counter.Icon.Frame, counter.Icon.Size);
        (flyer.Owner.Position, flyer.Owner.Active) = (from, true);

        var to = counter.Icon.Owner.Position with { Z = Depth };
        var bend = (from + to) / 2 - Swerve * Vector3.UnitX;
        Tween.Sequence()
            .Append(flyer.Owner.TweenPath([from, bend, to], FlightSeconds, shape))
            .Join(flyer.Owner.TweenScale(1, FlightSeconds / 2).From(Vector2.Zero).Eased(Ease.OutBack, strength: 4))
            .OnComplete(() => Land(flyer))
            .WithId(this);
    }

    private void Land(Sprite flyer)
    {
        flyer.Owner.Active = false;
        idle.Push(flyer);
        if (!IsRunning)
            return;

        counter.Icon.Owner.Punch();
        sparks.Play();
    }

    private Steps CoCoinText()
    {
        // The wallet is read only after this wait, so the reward must be paid by then.
        yield return Wait.Seconds(FlightSeconds);
        TextMeshEx.instance.IncreaseNumberWithAnimation(counter.Text, Korvane.Wallet.GetItemCount(counter.ItemId), CountSeconds);
    }
}
