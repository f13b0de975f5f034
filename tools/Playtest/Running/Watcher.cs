/*
 * Look, meant to be called as frames pass, keeps Current in step with the game. Loading comes
 * first, then a showing advert, and only then a search of the scene tree for the highest-ranked
 * component that a Player can see. Current is replaced only when the activity changes, so an
 * unchanged one keeps its instance.
 */
namespace Brumo.Playtest;

/// <summary>The bot's eyes: works out the current <see cref="Activity"/> from the scene.</summary>
internal sealed class Watcher
{
    private const int FramesBetweenSearches = 6;

    /// <summary>
    /// Null is cached too, so that types without a player are looked up only once.
    /// </summary>
    private readonly Dictionary<Type, Player?> _judges = [];
    private Component? _best;
    private PlayerRank _bestRank;

    public Activity Current { get; private set; } = new("", Activity.Loading);

    private static bool IsLoading =>
        SceneManager.ActiveName is "" or Constants.Scenes.SPLASH or Constants.Scenes.INITIALIZATION || GameProvider.IsLoading;

    public void Look()
    {
        if (IsLoading)
        {
            // One load is one activity, though the scene changes in the middle of it.
            Current = Current.IsLoading ? Current : new Activity(Current.Scene, Activity.Loading);
        }
        else if (Ambient.FindService<IAdService>() is LocalAdService { IsShowing: true })
        {
            Become(Activity.Advert);
        }
        else if (Time.Frame % FramesBetweenSearches == 0 || !IsStillUp())
        {
            Search();
        }
    }

    /// <summary>
    /// Search sets subject and player together, hence the "!". Without a subject only Unknown
    /// counts as still up, so the end of a load or an advert leads to a search at once, not on the
    /// next sixth frame.
    /// </summary>
    private bool IsStillUp() => Current.Subject is { } subject ? Current.Player!.Sees(subject) : Current.Name == Activity.Unknown;

    private void Become(string name)
    {
        if (Current.Name != name || Current.Scene != SceneManager.ActiveName)
        {
            Current = new Activity(SceneManager.ActiveName, name);
        }
    }

    private void Search()
    {
        // _bestRank may keep its old value, as it is not read until _best is set again.
        _best = null;
        Search(SceneManager.Roots);
        if (_best is null)
        {
            Become(Activity.Unknown);
        }
        else if (_best != Current.Subject)
        {
            Current = new Activity(SceneManager.ActiveName, _best.GetType().Name, _best, Player.For(_best.GetType()));
        }
    }

    /// <summary>Of equal ranks the last in the hierarchy wins: an inner stage over its host, a later popup over an earlier one.</summary>
    private void Search(IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            // An inactive node hides its whole subtree, so its children are skipped as well.
            if (!nodes[i].ActiveSelf)
            {
                continue;
            }

            var components = nodes[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                // The cheap rank test runs before Sees. A node's components are judged before its
                // children, and ">=" lets a later equal replace an earlier one.
                if (JudgeOf(components[j].GetType()) is { } judge && (_best is null || judge.Rank >= _bestRank) && judge.Sees(components[j]))
                {
                    (_best, _bestRank) = (components[j], judge.Rank);
                }
            }

            Search(nodes[i].Children);
        }
    }

    private Player? JudgeOf(Type subject) => _judges.TryGetValue(subject, out var judge) ? judge : _judges[subject] = Player.For(subject);
}
