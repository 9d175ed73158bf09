/*
 * Collects the items of its branch that carry a KitUIItem, sorts them by height and plays one
 * tween sequence in which each row starts a little after the one before. Init builds the list on
 * waking, and AnimateChainPop runs at each enabling. The sequence carries this component as its
 * id, by which the next run finds it.
 */
namespace OrbitSnap.Screens;

/// <summary>Lets the touchable items of its branch pop in row after row whenever it is enabled.</summary>
public sealed class ChainPopBuilder : Component
{
    private const float PopSeconds = 0.2f;
    private const float SquashedScale = 0.95f;
    private const float RetrySeconds = 0.01f;

    private readonly List<SceneObject> items = [];

    public enum Y_DIRECTION
    {
        /// <summary>The lowest row first.</summary>
        UP,

        /// <summary>The highest row first.</summary>
        DOWN,
    }

    public Y_DIRECTION direction { get; init; } = Y_DIRECTION.DOWN;
    public float delaySecOnStart { get; init; }
    public float popIntervalSec { get; init; } = 0.03f;

    /// <summary>Items that share a name with one of these are left out.</summary>
    public SceneObject[] ignoreList { get; init; } = [];

    public void Init()
    {
        GetKitUIItem(Owner);
        RemoveItemsByIgnoreList();
        ArrangeItems(IsAscending());
    }

    protected override void Awake() => Init();

    protected override void OnEnable() => StartRoutine(AnimateChainPop());

    private static Tween AnimateLikePudding(SceneObject item, Vector2 authored) =>
        item.TweenScale(authored, PopSeconds).From(authored * SquashedScale).Eased(Ease.InOutBack);

    /// <summary>Hides the item until its turn, when it grows to the size it has now and wobbles.</summary>
    private static Tween MakeTweener(SceneObject item)
    {
        // Taken before the tweens are made, because both are measured from this size and the
        // wobble ends on it.
        var authored = item.LocalScale;
        var wobble = AnimateLikePudding(item, authored);
        var growth = item.TweenScale(authored * SquashedScale, PopSeconds).From(Vector2.Zero).Eased(Ease.InQuad);
        return Tween.Sequence().Append(growth.OnStart(() => item.Active = true)).Append(wobble);
    }

    /// <summary>
    /// Inactive items count too. Those already listed are skipped, so Init can run again without
    /// doubling them, and the query is run to its end before the list it reads from grows.
    /// </summary>
    private void GetKitUIItem(SceneObject branch) =>
        items.AddRange([.. branch.Subtree(includeInactive: true).Where(node => node.Get<KitUIItem>() != null).Except(items)]);

    private void RemoveItemsByIgnoreList() => items.RemoveAll(item => ignoreList.Any(ignored => ignored.Name == item.Name));

    private bool IsAscending() => direction != Y_DIRECTION.DOWN;

    /// <summary>
    /// Sorting also brings items of equal height together, which the row count relies on. Their
    /// order within a row does not matter, as they start at the same time.
    /// </summary>
    private void ArrangeItems(bool isAscending) =>
        items.Sort((a, b) => a.Position.Y.CompareTo(b.Position.Y) * (isAscending ? 1 : -1));

    private bool IsSamePositionWithPrevItem(SceneObject item) =>
        items.IndexOf(item) is > 0 and var index && items[index - 1].Position.Y == item.Position.Y;

    private Steps AnimateChainPop()
    {
        // An unfinished chain is brought to its end first; otherwise MakeTweener would take a
        // half-grown size for the authored one.
        Tween.Complete(this);
        // An empty list gets one more search after a short wait, for items that are added late.
        if (items.Count == 0)
        {
            yield return Wait.Seconds(RetrySeconds);
            Init();
        }

        var chain = Tween.Sequence();
        var row = -1;
        foreach (var item in items)
        {
            // The first item opens row 0. Heights of 5, 5 and 3 give rows 0, 0 and 1, so with the
            // default interval the third item starts 0.03 seconds after the others.
            row += IsSamePositionWithPrevItem(item) ? 0 : 1;
            chain.Insert(delaySecOnStart + popIntervalSec * row, MakeTweener(item));
        }

        chain.WithId(this);
    }
}
