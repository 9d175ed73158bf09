namespace OrbitSnap.Foundation;

/// <summary>The game-wide constants of the economy reports and of the shooter's colour assist.</summary>
public static class Common
{
    public const double COIN_EXCHANGE = 0.66;
    public const double MOVE_EXCHANGE = 19.8;
    public const double BOMB_EXCHANGE = 33.0;
    public const double RAINBOW_EXCHANGE = 22.0;
    public const double LIGHTNING_EXCHANGE = 33.0;
    public const double BEAM_EXCHANGE = 44.0;

    public const int GAIN = 0;
    public const int USE = 1;

    /// <summary>The level from which the colour assist and the streak counter apply on the set "tobekB".</summary>
    public const int OUTLINE_ADJUST_LEVEL = 51;

    /// <summary>The chance in percent that the assist applies on the set "tobekB", by step of the streak counter.</summary>
    public static ReadOnlySpan<int> OUTLINE_SHOOTER_PERCENT => [100, 90, 80, 70, 60, 50, 40, 30, 20, 10, 0];

    /// <summary>The same for the sets other than "tobekA" and "tobekB", kept apart so that each can be tuned alone.</summary>
    public static ReadOnlySpan<int> OUTLINE_SHOOTER_PERCENT_C => [100, 90, 80, 70, 60, 50, 40, 30, 20, 10, 0];

    public enum EconomyType
    {
        None,
        Coin,
        Move,
        Bomb,
        Rainbow,
        Lightning,
        Beam,
    }

    public static double GetItemExchange(string? item) => item switch
    {
        ItemIds.Coin => COIN_EXCHANGE,
        ItemIds.Fire => BOMB_EXCHANGE,
        ItemIds.Rainbow => RAINBOW_EXCHANGE,
        ItemIds.Beam => BEAM_EXCHANGE,
        ItemIds.Lightning => LIGHTNING_EXCHANGE,
        _ => 0,
    };

    public static EconomyType GetEconomyType(string? item) => item switch
    {
        ItemIds.Coin => EconomyType.Coin,
        ItemIds.Fire => EconomyType.Bomb,
        ItemIds.Rainbow => EconomyType.Rainbow,
        ItemIds.Beam => EconomyType.Beam,
        ItemIds.Lightning => EconomyType.Lightning,
        _ => EconomyType.None,
    };
}
