/*
 * Builds the hidden screen with one card per road, a backdrop and a bar, and hands these parts to
 * the two managers that work with them. A pressed card passes its index to OnSelectLevelType. That
 * index is the road's place in RoadTheme.All, the same number that RunnerScenes puts into its
 * template names.
 */
namespace Brumo.Scenes;

/// <summary>The screen on which the child picks the road of an endless drive.</summary>
internal static class RoadSelector
{
    private const float CardSpacing = 616;
    private const float CardHeight = 130;
    private static readonly Vector2 BarSize = new(1000, 98);

    public static void Add(EndlessRunnerCustomizationManager entry, EndlessCasualMgManager runner)
    {
        var selector = SceneSetup.AddCanvas("RoadSelector", Layers.Ui, order: 1);
        AddBackdrop(selector);
        var cards = selector.AddChild("Cards", new Vector2(0, CardHeight));
        foreach (var (index, road) in RoadTheme.All.Index())
        {
            // Centres the row on 0 for any number of roads. With four, the middle index is 1.5 and
            // the cards stand at -924, -308, 308 and 924; dividing by 2f keeps the half that whole
            // numbers would lose.
            var x = (index - ((RoadTheme.All.Count - 1) / 2f)) * CardSpacing;
            AddCard(cards, road).At(x, 0).ActionDown += () => entry.OnSelectLevelType(index);
        }

        var bar = UiKit.Bar(selector, BarSize).At(0, CardHeight).Hidden();
        (runner._sliderLoader, runner._selectorPanel) = (bar, selector);
        (entry._levelTypeSelector, entry._gameTypeButtonPanel) = (selector, cards);
        // The cards lie inside the selector, so they show only once both nodes are switched on.
        cards.SetActive(false);
        selector.SetActive(false);
    }

    private static void AddBackdrop(Node selector)
    {
        var land = RoadTheme.All[0].Sheet;
        var view = selector.AddChild("Backdrop", new Vector2(-land.ViewBox.Width / 2, 0));
        foreach (var picture in new[] { land["sky"], RoadTheme.Track["clouds"], land["horizon"], land["middle"], land["ground"] })
        {
            view.AddImage(picture, picture.Pivot);
        }

        var brumo = selector.AddChild("Brumo", new Vector2(0, -680));
        brumo.LocalScale = new Vector2(0.62f);
        brumo.AddSkeleton(Rig.Load("brumo/brumo"), 0, "wave").InheritsSorting = true;
    }

    private static ClickInputButton AddCard(Node cards, RoadTheme road)
    {
        var node = cards.AddChild(road.Name);
        var frame = node.AddImage(RunnerHud.Sheet["card"], Vector2.Zero);
        frame.Node.AddImage(road.Sheet["tile"], Vector2.Zero);
        return node.Add(new ClickInputButton { ButtonBg = frame, _sfxClickName = ClickInputButton.MainClick, _clickAnimationOnDown = true });
    }
}
