/*
 * Sends pointer input to canvases built in code and checks which button, if any, gets the click.
 * Each test builds its scene, presses through UIInput.Click or through separate PointerDown and
 * PointerUp calls on UISystem, then reads counters that the button callbacks raise. xUnit makes a
 * new instance for each case, so the shared canvas and the click counter start fresh every time.
 */
namespace Haunt.Engine.Tests.UI;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// Half of 1280 × 720. A 200 × 100 button placed at Vector2.Zero is centred here and covers
    /// 540..740 × 310..410.
    /// </summary>
    static readonly Vector2 Centre = new(640f, 360f);
    readonly Canvas canvas;
    int clicks;

    public PointerTests() => canvas = UIBuilder.CreateCanvas();

    /// <summary>
    /// Buttons made here share one counter, so an expected 0 means that none of them was clicked,
    /// and they share one rectangle, so two under the same parent overlap completely.
    /// </summary>
    Button MakeButton(string name = "b", Transform? parent = null) =>
        UIBuilder.CreateButton(name, parent ?? canvas.transform, Vector2.Zero, new Vector2(200f, 100f), name, () => clicks++);

    public enum Cover { None, Panel, PanelNotCatching, PanelInPassThroughGroup, Disabled, GroupNotInteractable, Inactive, DisabledButtonOnTop }

    [Theory]
    [InlineData(Cover.None, 1)]
    [InlineData(Cover.Panel, 0)]
    [InlineData(Cover.PanelNotCatching, 1)]
    [InlineData(Cover.PanelInPassThroughGroup, 1)]
    [InlineData(Cover.Disabled, 0)]
    [InlineData(Cover.GroupNotInteractable, 0)]
    [InlineData(Cover.Inactive, 0)]
    [InlineData(Cover.DisabledButtonOnTop, 0)]
    public void Click_reaches_only_an_interactable_unblocked_topmost_button(Cover cover, int expected)
    {
        Transform parent = canvas.transform;
        // The group must exist before the button, because the button is created as its child.
        if (cover == Cover.GroupNotInteractable)
        {
            RectTransform group = UIBuilder.CreateStretched("group", canvas.transform);
            group.gameObject.AddComponent<CanvasGroup>().interactable = false;
            parent = group.transform;
        }
        Button button = MakeButton(parent: parent);
        // Covers are created after the button and so become later siblings, which lie on top. None
        // and GroupNotInteractable need no step here.
        switch (cover)
        {
            case Cover.Panel:
                UIBuilder.CreatePanel("panel", canvas.transform, Color.black);
                break;
            case Cover.PanelNotCatching:
                UIBuilder.CreatePanel("panel", canvas.transform, Color.black).raycastTarget = false;
                break;
            case Cover.PanelInPassThroughGroup:
                // The panel stays a raycast target itself; only the group on it lets the click
                // through.
                UIBuilder.CreatePanel("panel", canvas.transform, Color.black).gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
                break;
            case Cover.Disabled:
                button.interactable = false;
                break;
            case Cover.Inactive:
                button.gameObject.SetActive(false);
                break;
            case Cover.DisabledButtonOnTop:
                // The disabled button still takes the hit, so the click must not fall through to
                // the enabled one below.
                MakeButton("top").interactable = false;
                break;
        }
        Frames(1);

        UIInput.Click(Centre);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Of_two_overlapping_buttons_only_the_later_sibling_is_clicked()
    {
        int lower = 0, upper = 0;
        UIBuilder.CreateButton("lower", canvas.transform, Vector2.Zero, new Vector2(200f, 100f), "", () => lower++);
        // Covers 590..790 while the lower one covers 540..740, so the centre lies in both and x =
        // 560 only in the lower. Had the first click reached both, lower would end at 2.
        UIBuilder.CreateButton("upper", canvas.transform, new Vector2(50f, 0f), new Vector2(200f, 100f), "", () => upper++);

        Assert.True(UIInput.Click(Centre));
        Assert.True(UIInput.Click(new Vector2(560f, 360f))); // only the lower one reaches this far left

        Assert.Equal((1, 1), (lower, upper));
    }

    [Fact]
    public void Higher_sorting_canvas_is_on_top_whatever_the_creation_order()
    {
        int front = 0;
        Canvas overlay = UIBuilder.CreateCanvas("overlay", sortingOrder: 5);
        UIBuilder.CreateButton("front", overlay.transform, Vector2.Zero, new Vector2(200f, 100f), "", () => front++);
        // Made after the front button, so going by the order in which the buttons were created
        // would pick this one and fail the test.
        MakeButton();
        canvas.sortingOrder = 0;

        UIInput.Click(Centre);

        Assert.Equal((1, 0), (front, clicks));
    }

    [Fact]
    public void Release_away_from_the_pressed_button_does_not_click_and_press_shows_pressed_look()
    {
        Button button = MakeButton();
        var ui = Host.Service<UISystem>();

        // Press and release are sent separately so that the release can land outside the button,
        // and the pressed look can be checked between them.
        ui.PointerDown(Centre);
        Assert.Equal(SelectionState.Pressed, button.currentSelectionState);
        Assert.False(ui.PointerUp(new Vector2(10f, 10f)));

        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Normal, button.currentSelectionState);
        button.interactable = false;
        Assert.Equal(SelectionState.Disabled, button.currentSelectionState);
        Assert.Equal(0.9f * 0.5f, button.targetGraphic!.drawColor.a, 3); // background alpha × disabled look
    }

    [Fact]
    public void Clicking_in_the_letterbox_of_a_wide_window_follows_the_scaled_layout()
    {
        // The canvas already exists from the constructor, so its layout has to follow the size set
        // here. The height ratio 1080 / 720 = 1.5 decides the scale, not the width ratio 2560 /
        // 1280 = 2.
        Host.Platform.ScreenWidth = 2560;
        Host.Platform.ScreenHeight = 1080; // scale 1.5, layout 1706.7 × 720 reference units
        Button button = MakeButton();

        Rect r = button.GetComponent<RectTransform>()!.screenRect;

        // 200 × 100 at scale 1.5 is 300 × 150; centred on (1280, 540) it starts at 1280 - 150 =
        // 1130 and 540 - 75 = 465.
        Assert.Equal((1130f, 465f, 300f, 150f), (MathF.Round(r.x, 2), MathF.Round(r.y, 2), MathF.Round(r.width, 2), MathF.Round(r.height, 2)));
        // The scaled half-width is 150, so 140 hits and 160 misses. An unscaled half-width of 100
        // would miss the first point, and a scale of 2 would hit the second.
        Assert.True(UIInput.Click(new Vector2(1280f + 140f, 540f)));
        Assert.False(UIInput.Click(new Vector2(1280f + 160f, 540f)));
    }
}
