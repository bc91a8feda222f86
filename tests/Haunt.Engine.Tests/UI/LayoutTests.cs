/*
 * Checks UI layout, canvas scaling, draw order, scrolling and image fill by comparing window
 * rectangles in pixels. The reference layout is 1280×720, and window coordinates start at the top
 * left with Y down, while anchors and anchored positions have Y up. The tests build elements with
 * UIBuilder, mostly under the shared canvas, and read screenRect, or ask UISystem and UIInput what
 * is drawn or hit. Tests that depend on the window size set it on Host.Platform first.
 */
namespace Haunt.Engine.Tests.UI;

public sealed class LayoutTests : EngineTest
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no elements carry over from one case to
    /// the next.
    /// </summary>
    readonly Canvas canvas;

    public LayoutTests() => canvas = UIBuilder.CreateCanvas();

    /// <summary>
    /// Rounds to two decimals so that the tuples can be compared exactly despite float error.
    /// </summary>
    static (float, float, float, float) R(Rect r) =>
        (MathF.Round(r.x, 2), MathF.Round(r.y, 2), MathF.Round(r.width, 2), MathF.Round(r.height, 2));

    /// <summary>
    /// In the second row the bottom edge is 20 above the window's bottom, so the top is 720 - 20 -
    /// 50 = 650. Where the anchors are apart, the size is added to the span between them: 1280 - 40
    /// = 1240 in the fourth row.
    /// </summary>
    [Theory]
    // anchors, pivot, anchored position, size → window rectangle (top-left origin) at 1280×720
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 590f, 335f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 650f, 100f, 50f)]   // bottom-left corner, y up
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 50f, 1170f, 10f, 100f, 50f)] // top-right corner
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 20f, 10f, 1240f, 700f)] // stretched with an inset
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 80f, 0f, 0f, 1280f, 80f)]     // a top bar
    public void Anchors_pivot_position_and_size_place_the_rectangle(float minX, float minY, float maxX, float maxY,
        float pivotX, float pivotY, float posX, float posY, float w, float h, float x, float y, float rw, float rh)
    {
        RectTransform rt = UIBuilder.CreateRect("r", canvas.transform, new Vector2(posX, posY), new Vector2(w, h));
        rt.anchorMin = new Vector2(minX, minY);
        rt.anchorMax = new Vector2(maxX, maxY);
        rt.pivot = new Vector2(pivotX, pivotY);

        Assert.Equal((x, y, rw, rh), R(rt.screenRect));
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 640×720 that is 0.5, so the
    /// 100×50 rectangle becomes 50×25 and, centred, starts at 320 - 25 = 295 and 360 - 12.5 =
    /// 347.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 590f, 335f)]
    [InlineData(2560, 1440, 2f, 1180f, 670f)]
    [InlineData(1920, 720, 1f, 910f, 335f)]   // wider window: more layout width, same scale
    [InlineData(1280, 1024, 1f, 590f, 487f)]  // taller window
    [InlineData(640, 720, 0.5f, 295f, 347.5f)]
    public void Canvas_scales_the_reference_layout_keeping_aspect(int width, int height, float scale, float x, float y)
    {
        Host.Platform.ScreenWidth = width;
        Host.Platform.ScreenHeight = height;
        RectTransform rt = UIBuilder.CreateRect("r", canvas.transform, Vector2.Zero, new Vector2(100f, 50f));

        Assert.Equal(scale, canvas.scaleFactor, 4);
        Assert.Equal((x, y, 100f * scale, 50f * scale), R(rt.screenRect));
    }

    /// <summary>
    /// The offset is half of what the scaled layout leaves free: (1920 - 1280) / 2 = 320 across, or
    /// for 640×720, where the layout is 360 high, (720 - 360) / 2 = 180 down.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(2560, 1440, 2f, 0f, 0f)]
    [InlineData(1920, 720, 1f, 320f, 0f)]   // pillar-boxed
    [InlineData(1280, 1024, 1f, 0f, 152f)]  // letter-boxed
    [InlineData(640, 720, 0.5f, 0f, 180f)]
    public void The_reference_layout_fits_the_window_centred(int width, int height, float scale, float left, float top)
    {
        Letterbox box = Canvas.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(left, top), box.Offset);
        Assert.Equal(new Vector2(width, height) / 2f, box.ToWindow(new Vector2(640f, 360f)));
        // The two conversions must undo each other, offset included.
        Assert.Equal(new Vector2(100f, 50f), box.ToReference(box.ToWindow(new Vector2(100f, 50f))));
        Host.Platform.ScreenWidth = width;
        Host.Platform.ScreenHeight = height;
        // Ties Canvas.Fit to the live canvas, so that the two cannot drift apart in scale.
        Assert.Equal(box.Scale, canvas.scaleFactor);
    }

    [Fact]
    public void Local_scale_scales_about_the_pivot_and_carries_to_children()
    {
        RectTransform parent = UIBuilder.CreateRect("p", canvas.transform, Vector2.Zero, new Vector2(200f, 200f));
        RectTransform child = UIBuilder.CreateRect("c", parent.transform, new Vector2(50f, 0f), new Vector2(20f, 20f));

        // The parent doubles about its centre pivot at (640, 360), so its left edge is 640 - 200 =
        // 440. The child's offset of 50 doubles too, which puts its centre at 740 and its left
        // edge at 740 - 20 = 720.
        parent.localScale = new Vector3(2f, 2f, 1f);

        Assert.Equal((440f, 160f, 400f, 400f), R(parent.screenRect));
        Assert.Equal((720f, 340f, 40f, 40f), R(child.screenRect));
        // At zero scale the child shrinks to a point on the parent's pivot, with no NaN.
        parent.localScale = Vector3.Zero;
        Assert.Equal((640f, 360f, 0f, 0f), R(child.screenRect));
    }

    [Fact]
    public void Draw_list_follows_the_hierarchy_skips_inactive_branches_and_multiplies_group_alpha()
    {
        UIBuilder.CreatePanel("back", canvas.transform, Color.black);
        RectTransform group = UIBuilder.CreateStretched("group", canvas.transform);
        group.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        UIBuilder.CreateText("title", group.transform, Vector2.Zero, new Vector2(300f, 40f), "NO INTERNET");
        Image hidden = UIBuilder.CreateImage("hidden", group.transform, Vector2.Zero, Vector2.One, Color.red);
        hidden.gameObject.SetActive(false);
        UIBuilder.CreateImage("front", canvas.transform, Vector2.Zero, Vector2.One, Color.white);

        // The list is read only after a frame has run, so that it reflects the hierarchy just
        // built.
        Frames(1);
        IReadOnlyList<UIDrawItem> list = Host.Service<UISystem>().DrawList;

        // Parents and earlier siblings come first, which puts later ones on top. The group itself
        // has no graphic and so no entry.
        Assert.Equal(["back", "title", "front"], list.Select(i => i.Graphic.name));
        // The text takes the group's 0.5, while the front image outside the group keeps its full
        // alpha.
        Assert.Equal(0.5f, list[1].Color.a);
        Assert.Equal(1f, list[2].Color.a);
    }

    [Fact]
    public void After_a_scene_load_the_draw_list_holds_only_the_new_scene()
    {
        Host.SetBuildSettings(
            new SceneDefinition("menu", _ => UIBuilder.CreateText("title", UIBuilder.CreateCanvas().transform, Vector2.Zero, Vector2.One, "menu")),
            new SceneDefinition("game", _ => UIBuilder.CreateText("hud", UIBuilder.CreateCanvas().transform, Vector2.Zero, Vector2.One, "game")));
        Host.LoadSceneNow(0);
        // Lets the first scene's title get into the draw list, so that a stale entry would show up
        // after the second load.
        Frames(1);

        SceneManager.LoadScene(1);
        Frames(1);

        Assert.Equal(["hud"], Host.Service<UISystem>().DrawList.Select(i => i.Graphic.name));
    }

    /// <summary>
    /// NaN needs its own row because an ordinary clamp lets it through: its comparisons with both
    /// ends are false.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Scroll_position_clamps_to_zero_one(float set, float expected)
    {
        ScrollRect scroll = UIBuilder.CreateHorizontalScrollView("view", canvas.transform, Vector2.Zero, new Vector2(1000f, 200f), 3000f);

        scroll.horizontalNormalizedPosition = set;

        Assert.Equal(expected, scroll.horizontalNormalizedPosition);
    }

    /// <summary>
    /// The viewport is 1000 wide and centred, so its left edge is at 640 - 500 = 140. The content
    /// has 3000 - 1000 = 2000 to travel, which gives 140 - 2000 × n.
    /// </summary>
    [Theory]
    [InlineData(0f, 140f)]
    [InlineData(0.5f, -860f)]
    [InlineData(1f, -1860f)]
    public void Scroll_position_moves_the_content_from_its_left_end_to_its_right_end(float n, float contentLeft)
    {
        ScrollRect scroll = UIBuilder.CreateHorizontalScrollView("view", canvas.transform, Vector2.Zero, new Vector2(1000f, 200f), 3000f);
        // Starts away from both ends, so that the row for 0 also has to move the content.
        scroll.horizontalNormalizedPosition = 0.25f;

        scroll.horizontalNormalizedPosition = n;

        Assert.Equal(contentLeft, MathF.Round(scroll.content!.screenRect.x, 2));
    }

    [Fact]
    public void Content_outside_the_scroll_viewport_is_clipped_for_the_pointer()
    {
        int clicks = 0;
        ScrollRect scroll = UIBuilder.CreateHorizontalScrollView("view", canvas.transform, Vector2.Zero, new Vector2(400f, 200f), 2000f);
        Button far = UIBuilder.CreateButton("far", scroll.content!.transform, new Vector2(800f, 0f), new Vector2(100f, 100f), "", () => clicks++);
        Vector2 farCentre = far.GetComponent<RectTransform>()!.screenRect.center;

        // The viewport covers x from 440 to 840, and a click on a button outside it must miss even
        // though the button exists there.
        Assert.False(UIInput.Click(farCentre)); // off to the right of the viewport
        scroll.horizontalNormalizedPosition = 1f;
        // The rectangle is looked up again because scrolling has moved the button; farCentre is
        // out of date by now.
        Assert.True(UIInput.Click(far.GetComponent<RectTransform>()!));

        // One click in total shows that the refused one did not run the callback.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_over_a_scroll_view_moves_it_within_its_ends()
    {
        ScrollRect scroll = UIBuilder.CreateHorizontalScrollView("view", canvas.transform, Vector2.Zero, new Vector2(1000f, 200f), 3000f);
        var ui = Host.Service<UISystem>();

        // Dragging left by 500 of the 2000 pixels of travel moves the position from 0 to 0.25. The
        // next drag would take it to 2.75 and stops at 1.
        Assert.True(ui.Scroll(new Vector2(640f, 360f), new Vector2(-500f, 0f)));
        Assert.Equal(0.25f, scroll.horizontalNormalizedPosition, 4);
        ui.Scroll(new Vector2(640f, 360f), new Vector2(-5000f, 0f));
        Assert.Equal(1f, scroll.horizontalNormalizedPosition);
        // The view covers x 140 to 1140 and y 260 to 460, so this point is off it and nothing
        // takes the drag.
        Assert.False(ui.Scroll(new Vector2(10f, 10f), new Vector2(100f, 0f)));
    }

    /// <summary>
    /// Origin 0 fills from the left or from the bottom, origin 1 from the right. With Y down, the
    /// lower half of a 40 high rectangle starts at 20.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 100f, 0f, 50f, 40f)]
    [InlineData(FillMethod.Horizontal, 1, 150f, 0f, 50f, 40f)]
    [InlineData(FillMethod.Vertical, 0, 100f, 20f, 100f, 20f)]
    public void Filled_image_shows_its_fraction(FillMethod method, int origin, float x, float y, float w, float h)
    {
        var image = new GameObject("bar").AddComponent<Image>(i =>
        {
            i.type = ImageType.Filled;
            i.fillMethod = method;
            i.fillOrigin = origin;
        });
        image.fillAmount = 0.5f;

        Assert.Equal((x, y, w, h), R(image.FilledRect(new Rect(100f, 0f, 100f, 40f))));
        // Values above 1 are clamped when set, so the filled part cannot outgrow the image.
        image.fillAmount = 3f;
        Assert.Equal(1f, image.fillAmount);
    }
}
