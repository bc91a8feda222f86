/*
 * Checks how HudPulses turns the game's running totals into flashes that start at 1 and fade to 0,
 * and how HudInsets gathers the room banners take. Update compares each set of counts with the one
 * before: a total that grows starts its flash, and the elapsed time passed in fades it. The first
 * call only sets the starting point, so every test makes one before it expects a flash.
 */
using Haunt.Desktop.Interface;
using Haunt.Game.Platform.Sdk.Simulation;

namespace Haunt.Desktop.Tests.Interface;

/// <summary>The display's flashes from the game's counts, the edge a hit lights, and the room the banners leave.</summary>
public sealed class HudPulsesTests
{
    /// <summary>
    /// The counts are totals since the level began, not changes. Whatever a test leaves out is 0,
    /// so a total reached earlier has to be passed again or it looks like a restart.
    /// </summary>
    static HudCounts Counts(int hits = 0, float bearing = 0f, int landed = 0, int kills = 0, int engaged = 0, int lost = 0) =>
        new(hits, bearing, landed, kills, engaged, lost);

    [Theory]
    [InlineData(-90f, 1f, 0f, 0f, 0f)]   // from the left
    [InlineData(90f, 0f, 1f, 0f, 0f)]    // from the right
    [InlineData(0f, 0f, 0f, 1f, 0f)]     // from ahead: the top edge
    [InlineData(180f, 0f, 0f, 0f, 1f)]   // from behind: the bottom edge
    [InlineData(-45f, 0.707f, 0f, 0.707f, 0f)]
    public void A_hit_lights_the_edge_it_came_from(float bearing, float left, float right, float top, float bottom)
    {
        (float l, float r, float t, float b) = HudPulses.EdgeWeights(bearing);
        Assert.Equal(left, l, 2);
        Assert.Equal(right, r, 2);
        Assert.Equal(top, t, 2);
        Assert.Equal(bottom, b, 2);
    }

    [Fact]
    public void Counts_that_grow_start_flashes_that_fade_in_their_own_time()
    {
        var pulses = new HudPulses();
        pulses.Update(Counts(hits: 3, landed: 5), 0.016f); // a level already under way: nothing to flash yet
        Assert.Equal((0f, 0f), (pulses.Hit, pulses.Marker));

        pulses.Update(Counts(hits: 4, bearing: -80f, landed: 6), 0.016f);
        Assert.Equal((1f, 1f), (pulses.Hit, pulses.Marker));
        Assert.Equal(-80f, pulses.HitBearing);
        Assert.False(pulses.MarkerIsKill);

        // The counts are unchanged, so only time passes. After MarkerSeconds the marker is gone
        // while the hit is still above half, which shows that each fades at its own rate.
        pulses.Update(Counts(hits: 4, bearing: -80f, landed: 6), HudPulses.MarkerSeconds);
        Assert.Equal(0f, pulses.Marker);
        Assert.InRange(pulses.Hit, 0.5f, 0.99f);
        pulses.Update(Counts(hits: 4, bearing: -80f, landed: 6), HudPulses.HitFlashSeconds);
        Assert.Equal((0f, 0f), (pulses.Hit, pulses.Marker));
    }

    [Fact]
    public void A_kill_shows_the_kill_marker_and_engaging_clears_the_lost_line()
    {
        var pulses = new HudPulses();
        pulses.Update(Counts(), 0f);
        pulses.Update(Counts(landed: 1, kills: 1, lost: 1), 0.016f);
        Assert.True(pulses.MarkerIsKill);
        Assert.Equal(1f, pulses.Lost);
        // Only engaged grows here. Lost drops from 1 to 0 after 0.016 seconds, so it is cleared at
        // once and does not fade out.
        pulses.Update(Counts(landed: 1, kills: 1, engaged: 1, lost: 1), 0.016f);
        Assert.Equal((1f, 0f), (pulses.Engaged, pulses.Lost));
    }

    [Fact]
    public void Counts_that_start_again_after_a_restart_flash_nothing()
    {
        var pulses = new HudPulses();
        pulses.Update(Counts(hits: 6, landed: 20), 0f);
        // The totals fall from 6 and 20 to 0, which must become the new starting point. Otherwise
        // the single hit below would be measured against the old 6 and flash nothing.
        pulses.Update(Counts(), 0.016f);
        pulses.Update(Counts(), 0.016f);
        Assert.Equal((0f, 0f), (pulses.Hit, pulses.Marker));
        pulses.Update(Counts(hits: 1), 0.016f);
        Assert.Equal(1f, pulses.Hit);
    }

    [Fact]
    public void The_display_keeps_clear_of_banners_along_the_top_and_bottom_but_not_of_a_medium_rectangle()
    {
        (float, float) insets = (0f, 0f);
        // Each call widens the pair (top, bottom) if needed. The top goes from 50 to 60, and the
        // bottom becomes 720 - 670 = 50. The last rectangle also touches the bottom edge, but at
        // 250 high it leaves the pair as it was.
        insets = HudInsets.Around(insets, new AdRect(0f, 0f, 300f, 50f), 720f);      // top-left banner
        insets = HudInsets.Around(insets, new AdRect(980f, 0f, 300f, 60f), 720f);    // a taller one top-right
        insets = HudInsets.Around(insets, new AdRect(490f, 670f, 300f, 50f), 720f);  // bottom-centre banner
        insets = HudInsets.Around(insets, new AdRect(0f, 470f, 300f, 250f), 720f);   // medium rectangle
        Assert.Equal((60f, 50f), insets);
    }
}
