namespace OrbitSnap.Play;

public static partial class TutorialInfo
{
    /// <summary>One card: a small hint that points at something, or a full card with a title and a picture.</summary>
    public sealed record Tutorial
    {
        public const string Small = "small";
        public const string Full = "full";

        /// <summary>The level's number as the player sees it, counted from 1.</summary>
        public required int num { get; init; }

        /// <summary>The <see cref="TutorialCue"/> that brings the card up.</summary>
        public required int step { get; init; }

        public required string popupType { get; init; }

        public string spriteName { get; init; } = "";

        public string title { get; init; } = "";

        public required string message { get; init; }

        /// <summary>One of <see cref="ArrowTypes"/>, or the item id of a booster button.</summary>
        public string arrowType { get; init; } = ArrowTypes.Nothing;

        public ArrowDirection arrowDirection { get; init; } = ArrowDirection.None;

        public bool isFinger { get; init; }

        public Point point { get; init; }

        /// <summary>Whether a spotlight picks out the target.</summary>
        public bool isMask { get; init; }

        public int maskSize { get; init; } = 1;

        /// <summary>Whether the screen behind the card is darkened.</summary>
        public bool isShowBg { get; init; }

        /// <summary>The height of a small card on the screen, in world units.</summary>
        public float posY { get; init; }
    }
}
