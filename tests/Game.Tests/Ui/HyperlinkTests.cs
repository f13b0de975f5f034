/*
 * Clicks a label at three points across its width and checks which addresses reach the list that
 * stands in for the browser.
 */
namespace Brumo.Game.Tests;

public sealed class HyperlinkTests : ServicesTest
{
    [Fact]
    public void A_click_on_a_link_opens_its_id_as_an_address_and_only_a_web_address_opens()
    {
        List<Uri> opened = [];
        Test.Engine.Services.Add<ILinks>(new BrowserLinks(Ambient.Service<GameSettings>(), opened.Add));
        var label = new Node("Text").AddLabel("""<link="https://example.org/help">help</link> and <link="file:///bin/sh">that</link>""", 100);
        var links = label.Node.Add(new OpenUIHyperlinks { _pRichText = label, _camera = Camera.Main });
        Test.Step();

        // The points lie at 10, 50 and 90 percent of the text's width: on "help", on the plain
        // "and", which opens nothing, and on "that", which is refused.
        foreach (var x in new[] { -0.4f, 0, 0.4f })
        {
            links.OnPointerClick(new PointerEventData(0, Camera.Main.WorldToScreen(new Vector2(x * label.TextSize.X, 0))));
        }

        Assert.Equal([new Uri("https://example.org/help")], opened);
        Assert.Equal(["Link not opened: \"file:///bin/sh\" is not an http(s) address."], Warnings);
        Assert.Empty(Test.Errors);
    }
}
