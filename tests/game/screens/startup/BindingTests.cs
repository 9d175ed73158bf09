/*
 * Checks the wiring of the game's screens without playing them. The first test collects touch
 * items and scroll areas from the stage of a blank game, and passes their message names through
 * Resolves. The second builds the screens itself from ScreenList and checks their parts.
 */
using OrbitSnap.Workbench;

namespace OrbitSnap.Tests.Screens;

/// <summary>Buttons reach their handlers by name, so no compiler sees to it that the two meet.</summary>
public class BindingTests
{
    [Fact]
    public void EveryMessageOfEveryScreenHasAReceiver()
    {
        using var game = new GameDriver(GameSetup.Blank);
        var items = Stage.FindAll<KitUIItem>(includeInactive: true).ToList();
        var areas = Stage.FindAll<KitUIScrollableArea>(includeInactive: true);

        // The checks below pass on an empty list, so finding no items has to fail here.
        Assert.NotEmpty(items);
        Assert.Empty(items.SelectMany(
            item => MessagesOf(item).Where(name => !Resolves(item, name)).Select(name => $"{item.Owner}: {name}")));
        Assert.All(
            areas,
            area => Assert.True(Resolves(area.backgroundUIItem, area.SendMessageOnScrollMethodName), $"{area.Owner}"));
        Assert.All(items, item => Assert.True(item.boxCollider != null, $"{item.Owner} cannot be touched."));
    }

    [Fact]
    public void EveryScreenIsOfOneKindHasAKnownNameAndACurtainInFrontOfAllItsColliders()
    {
        using var game = new GameDriver(GameSetup.Blank with { GameScreens = false });
        var screens = ScreenList.Create();

        Assert.Distinct(screens.Select(screen => screen.Name));
        Assert.All(screens, screen =>
        {
            var curtain = Scene.GetCurtain(screen).Require<BoxCollider>();
            Assert.NotNull(typeof(ScreenNames).GetField(screen.Name));
            Assert.Single(screen.Components, component => component is IGameScene or IPopupWnd or IUIOverlay);
            // The curtain must have the smallest Front; on a tie MinBy returns the first collider
            // found.
            Assert.Same(curtain, screen.GetAllInChildren<BoxCollider>(includeInactive: true).MinBy(box => box.Front));
        });
    }

    private static string[] MessagesOf(KitUIItem item) =>
    [
        item.SendMessageOnDownMethodName,
        item.SendMessageOnUpMethodName,
        item.SendMessageOnClickMethodName,
        item.SendMessageOnReleaseMethodName,
    ];

    /// <summary>
    /// An empty name passes even without an item. Any other needs a target: routine names are asked
    /// of the target component, where a missing one counts as unresolved, the rest of the target
    /// itself.
    /// </summary>
    private static bool Resolves(KitUIItem? item, string message) => message == ""
        || (item?.sendMessageTarget is { } target
            && (KitUIItem.IsRoutineName(message)
                ? item.sendMessageTargetComponent?.Answers(message) == true
                : target.Answers(message)));
}
