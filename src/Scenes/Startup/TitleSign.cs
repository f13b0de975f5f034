namespace Brumo.Scenes;

/// <summary>The game's name on its sign. A name is not translated, so the sign can show before the texts have loaded.</summary>
internal static class TitleSign
{
    public static Node Add(Node parent)
    {
        var art = Art.Load("loading/title");
        var sign = parent.AddChild("Title");
        sign.AddImage(art["gear"]);
        sign.AddImage(art["sign"]);
        AddWord(sign, "Brumo’s", art.Box("first"), 270).Outlined(Color.Hex("#123a78")).Color = Color.Hex("#ffdc4d");
        AddWord(sign, "Garage", art.Box("second"), 160).Outlined(Color.Hex("#8c1c22"));
        return sign;
    }

    private static Label AddWord(Node sign, string word, Rect place, float fontSize) =>
        sign.AddLabel(word, fontSize, place.Size).At(place.Center);
}
