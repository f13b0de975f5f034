using SkiaSharp;

namespace Brumo.Engine.Tests;

/// <summary>An engine whose assets are a palette and the drawings that a test writes, and which can look at what it draws.</summary>
internal sealed class ArtFixture : IDisposable
{
    private const int Width = 640;
    private const int Height = 360;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brumo-art");

    public ArtFixture()
    {
        Game = new TestEngine(assetRoot: _folder.FullName);
        Write("shared/palette", """
            <linearGradient id="paint" data-line="#800000"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
            <linearGradient id="blue" data-line="#000080"><stop stop-color="#00f"/><stop offset="1" stop-color="#00f"/></linearGradient>
            """);
        new Node("Camera").Add(new Camera { Background = Color.White });
    }

    public TestEngine Game { get; }

    /// <summary>Writes a drawing whose origin is its (0, 0). The content starts on line 2.</summary>
    public void Write(string path, string content)
    {
        var file = new FileInfo(Path.Combine(_folder.FullName, path + ".svg"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"-500 -500 1000 1000\">\n{content}</svg>");
    }

    public ArtSheet Sheet(string content)
    {
        Write("sheet", content);
        return Art.Load("sheet");
    }

    /// <summary>Draws a frame and gives the colour, as rrggbb, at a point in canvas units from the middle, y up.</summary>
    public string ColorAt(float x, float y)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        Game.Engine.Draw(canvas, Width, Height);
        Assert.Empty(Game.Errors);
        var scale = Height / Canvas.ReferenceSize.Y;
        return bitmap.GetPixel((int)((Width / 2) + (x * scale)), (int)((Height / 2) - (y * scale))).ToString()[3..];
    }

    public void Dispose()
    {
        Game.Dispose();
        _folder.Delete(recursive: true);
    }
}
