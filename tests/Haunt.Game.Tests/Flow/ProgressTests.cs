
/*
 * Checks how finishing a level raises the stored unlock count and how the menu turns that count
 * back into locked and open buttons. The first test shows a completion panel and reads the count.
 * The others go through BuildMenu, which fills the levels and levelsPanel fields that the
 * assertions read afterwards. Stored values and static flags must be set before the menu is built,
 * because it reads them as it starts.
 */
namespace Haunt.Game.Tests.Flow;

public class ProgressTests : GameTest
{
    const string Key = "unlockedlevels";

    [Theory]
    [InlineData(0, null, 1)]
    [InlineData(0, 1, 2)]
    [InlineData(0, 3, 3)]
    [InlineData(1, 2, 3)]
    [InlineData(2, 2, 3)]
    [InlineData(4, 5, 6)]
    public void Completion_raises_the_count_only_from_the_highest_unlocked_level(int played, int? stored, int expected)
    {
        // A null case leaves the key unwritten, so the first completion starts from 0 and stores
        // 1. The count is one above the highest open index: with 3 stored, level 2 is the newest,
        // so finishing level 0 leaves 3.
        if (stored is { } value) PlayerPrefs.SetInt(Key, value);
        MenuManager.checklevel = played;
        GameObject panel = null!;
        Host.Build(() =>
        {
            panel = new GameObject("CompletePanel");
            panel.AddComponent<CompletePlayerPref>();
            panel.SetActive(false);
        });
        Frames(2);
        // Two frames with the panel hidden must change nothing; recording waits until the panel is
        // shown.
        Assert.Equal(stored ?? 0, PlayerPrefs.GetInt(Key));

        panel.SetActive(true);
        Frames(1);
        Assert.Equal(expected, PlayerPrefs.GetInt(Key));

        // Shown again in the same load: recorded once only.
        panel.SetActive(false);
        panel.SetActive(true);
        Frames(2);
        Assert.Equal(expected, PlayerPrefs.GetInt(Key));
    }

    GameObject[] levels = null!;
    GameObject levelsPanel = null!;

    MenuManager BuildMenu(int buttons)
    {
        MenuManager menu = null!;
        Host.Build(() =>
        {
            levelsPanel = new GameObject("LevelsPanel");
            levelsPanel.SetActive(false);
            levels = Enumerable.Range(0, buttons).Select(i =>
            {
                var button = new GameObject($"Level {i}");
                // Locked reads child 0, so the lock has to stay the button's first child.
                new GameObject("Lock").transform.SetParent(button.transform, false);
                button.AddComponent<Button>();
                // Animators start disabled, so one found enabled later was switched on by the
                // menu.
                button.AddComponent<Animator>(a => a.enabled = false);
                return button;
            }).ToArray();
            menu = new GameObject("Menu").AddComponent<MenuManager>(m =>
            {
                m.levels = levels;
                m.Levelspanel = levelsPanel;
            });
        });
        Frames(1);
        return menu;
    }

    static bool Locked(GameObject level) => level.transform.GetChild(0).gameObject.activeSelf;

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    public void Menu_start_repairs_the_stored_count_and_unlocks_the_levels_below_it(int? stored, int expected)
    {
        if (stored is { } value) PlayerPrefs.SetInt(Key, value);
        MenuManager menu = BuildMenu(5);
        Assert.Equal(expected, PlayerPrefs.GetInt(Key));
        Assert.Equal(expected, menu.selectedlevel);
        // The count is held between 1 and the number of buttons. A stored 7 with five buttons
        // becomes 5: no lock is left, and just index 4, the newest level, is animated.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i >= expected), levels.Select(Locked));
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < expected), levels.Select(l => l.GetComponent<Button>()!.interactable));
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == expected - 1), levels.Select(l => l.GetComponent<Animator>()!.enabled));
        Assert.False(levelsPanel.activeSelf);
    }

    [Fact]
    public void Coming_back_through_next_opens_the_level_panel()
    {
        GameManager.checknext = true;
        BuildMenu(5);
        Assert.True(levelsPanel.activeSelf);
        Assert.True(GameManager.checknext);
    }

    [Fact]
    public void A_menu_without_level_buttons_keeps_the_stored_progress()
    {
        // With no buttons the upper bound would be 0, so the menu must log the problem and leave
        // the 4 as it is.
        PlayerPrefs.SetInt(Key, 4);
        BuildMenu(0);
        Assert.Equal(4, PlayerPrefs.GetInt(Key));
        Assert.True(Log.Contains("no level buttons"));
    }
}
