namespace Brumo.Scenes;

/// <summary>Brumo standing on a screen that is not about him.</summary>
internal static class Hero
{
    /// <summary>Stands him on his shadow, going round the clips for ever. Returns the node of his picture.</summary>
    public static Node Add(Node parent, Vector2 feet, float scale, params string[] clips)
    {
        var stand = parent.AddChild("Brumo", feet);
        stand.LocalScale = new Vector2(scale);
        stand.AddImage(Art.Load("lobby/tile")["shadow"], Vector2.Zero).Sized(400, 56);
        var brumo = stand.AddUiSkeleton("brumo/brumo");
        void Play(int index) => brumo.SetAnimation(0, clips[index % clips.Length], loop: false).Completed += _ => Play(index + 1);
        Play(0);
        return brumo.Node;
    }
}
