namespace OrbitSnap.Meta;

/// <summary>What a cleared chain pays: coins and one booster, by its wallet item id.</summary>
public sealed record ChallengeReward(int Coins, string BoosterId);
