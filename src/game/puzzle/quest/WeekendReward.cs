namespace OrbitSnap.Puzzle;

/// <summary>A finished quest whose rewards wait to be claimed, with the weekend event that it belongs to.</summary>
public sealed record WeekendReward(Data.WeekendQuests Weekend, Data.WeekendQuest Quest);
