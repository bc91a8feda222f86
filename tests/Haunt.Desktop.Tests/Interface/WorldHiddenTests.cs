/*
 * Builds a canvas with one variation of a black full-window backdrop per case and asks
 * InterfaceQuery.WorldHidden whether the world can be left undrawn. Only the plain opaque backdrop
 * may answer true; a wrong true would leave the player without a view of the world.
 */
using Haunt.Desktop.Interface;

namespace Haunt.Desktop.Tests.Interface;

/// <summary>The world is left undrawn only while something opaque covers the whole window.</summary>
public sealed class WorldHiddenTests : IDisposable
{
    readonly EngineHost host = new(new EngineOptions { Seed = 1 });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("an opaque full-window backdrop", true)]
    [InlineData("a see-through backdrop", false)]
    [InlineData("an opaque backdrop switched off", false)]
    [InlineData("an opaque picture over part of the window", false)]
    [InlineData("an opaque backdrop fading in", false)]
    [InlineData("an opaque backdrop whose picture is see-through", false)]
    public void The_world_is_hidden_only_under_an_opaque_picture_over_the_whole_window(string what, bool hidden)
    {
        host.Build(() =>
        {
            Canvas canvas = UIBuilder.CreateCanvas("Canvas");
            // An alpha of 0.92 looks almost black but still lets the world through, so nearly
            // opaque must not count.
            Color colour = what == "a see-through backdrop" ? new Color(0f, 0f, 0f, 0.92f) : Color.black;
            Image backdrop = UIBuilder.CreatePanel("Backdrop", canvas.transform, colour);
            switch (what)
            {
                case "an opaque backdrop switched off": backdrop.gameObject.SetActive(false); break;
                case "an opaque picture over part of the window":
                    // With the backdrop off, only the card is left, and it is 640 wide and so
                    // leaves part of the window open.
                    backdrop.gameObject.SetActive(false);
                    UIBuilder.CreateImage("Card", canvas.transform, Vector2.Zero, new Vector2(640f, 720f), Color.black);
                    break;
                // The image's own colour stays opaque here; the transparency comes from the group,
                // so the query has to take its alpha into account.
                case "an opaque backdrop fading in": backdrop.gameObject.AddComponent<CanvasGroup>(g => g.alpha = 0.5f); break;
                case "an opaque backdrop whose picture is see-through":
                    // Here the image's colour is opaque and the half transparency lies in the
                    // sprite, so checking the colour alone would give the wrong answer.
                    backdrop.sprite = new Sprite("", 4, 4, new Color(1f, 1f, 1f, 0.5f));
                    break;
            }
        });
        host.Step(1f / 60f);

        Assert.Equal(hidden, InterfaceQuery.WorldHidden(host));
    }
}
