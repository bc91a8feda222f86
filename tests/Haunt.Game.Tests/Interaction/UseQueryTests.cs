/*
 * Places a usable post in front of a player and checks when the use key reaches it. Room builds
 * the player, floor, post and an optional obstacle, then settles the view so that the ray is
 * level. HoldUse presses and releases the key, and Recorder counts the uses that arrive. The
 * target is looked up frame by frame, so a change to the room or the controls needs one frame
 * before useTarget shows it.
 */
using Haunt.Game.Tests.Kit;

namespace Haunt.Game.Tests.Interaction;

/// <summary>The use key on a small room: what the ray from the eye reaches, and one use per press.</summary>
public class UseQueryTests : GameTest
{
    /// <summary>
    /// Stands in for a usable object: uses counts the calls, and setting spent makes CanUse false.
    /// </summary>
    sealed class Recorder : Behaviour, IUsable
    {
        public int uses;
        public bool spent;
        public string UsePrompt => "Poke";
        public bool CanUse => !spent;
        public void Use() => uses++;
    }

    Recorder target = null!;

    TestPlayer Room(float targetDistance, bool wallBetween = false, bool volumeBetween = false, bool targetIsVolume = false)
    {
        TestPlayer p = TestPlayer.Build(Host);
        Host.Build(() =>
        {
            var floor = new GameObject("Floor");
            floor.AddComponent<BoxCollider>(b =>
            {
                b.center = new Vector3(0f, -0.5f, 0f);
                b.size = new Vector3(30f, 1f, 30f);
            });
            GameObject thing = new("Thing");
            // The post is 0.8 deep, so adding 0.4 puts its near face exactly targetDistance from
            // the player's centre line.
            thing.transform.position = new Vector3(0f, 1.2f, targetDistance + 0.4f); // a post in front of the eye
            thing.AddComponent<BoxCollider>(b =>
            {
                b.size = new Vector3(0.8f, 2.4f, 0.8f);
                b.isTrigger = targetIsVolume;
            });
            target = thing.AddComponent<Recorder>();
            if (wallBetween || volumeBetween)
            {
                GameObject between = new(wallBetween ? "Wall" : "Volume");
                // Halfway to the target: at 1.5 the obstacle is centred on z = 0.75 and fills 0.65
                // to 0.85, clear of both player and post.
                between.transform.position = new Vector3(0f, 1.5f, targetDistance / 2f);
                between.AddComponent<BoxCollider>(b =>
                {
                    b.size = new Vector3(4f, 3f, 0.2f);
                    b.isTrigger = volumeBetween;
                });
            }
        });
        Frames(30); // the player stands up to full height
        p.Look.pitch = 0f;
        // One more frame lets the use query run again with the level view.
        Frames(1);
        return p;
    }

    void HoldUse(int frames)
    {
        TouchInput.SetButton(TouchInput.Use, true);
        Frames(frames);
        TouchInput.SetButton(TouchInput.Use, false);
        // The release needs a frame of its own, or the next call would look like the same press
        // continuing.
        Frames(1);
    }

    [Theory]
    [InlineData(1.5f, false, false, false, 1)]
    [InlineData(1.5f, false, false, true, 1)] // a usable volume is reached like a solid
    [InlineData(1.5f, false, true, false, 1)] // other volumes do not stop the ray
    [InlineData(1.5f, true, false, false, 0)] // a wall does
    [InlineData(3.5f, false, false, false, 0)] // out of reach
    public void The_key_reaches_the_nearest_usable_thing_in_front_of_the_eye(float distance, bool wall, bool volume,
        bool targetIsVolume, int expectedUses)
    {
        TestPlayer p = Room(distance, wall, volume, targetIsVolume);
        // The prompt is checked before the key goes down, so what the player is shown and what the
        // key does must agree.
        Assert.Equal(expectedUses == 1 ? "Poke" : null, p.State.useTarget?.UsePrompt);
        HoldUse(1);
        Assert.Equal(expectedUses, target.uses);
    }

    [Fact]
    public void Holding_the_key_uses_once_and_each_new_press_once_more_while_it_can_be_used()
    {
        TestPlayer p = Room(1.5f);
        HoldUse(20);
        Assert.Equal(1, target.uses);
        HoldUse(1);
        Assert.Equal(2, target.uses);

        target.spent = true;
        Frames(1);
        // The post still stands in front of the eye; it stops being a target because CanUse is now
        // false.
        Assert.Null(p.State.useTarget);
        HoldUse(1);
        Assert.Equal(2, target.uses);
    }

    [Fact]
    public void A_held_player_uses_nothing_and_shows_no_prompt()
    {
        TestPlayer p = Room(1.5f);
        GameObject controls = null!;
        Host.Build(() => controls = new GameObject("Controls"));
        p.Input.controls = controls;
        controls.SetActive(false); // a cut-scene took the controls away
        Frames(1);
        Assert.Null(p.State.useTarget);
        HoldUse(1);
        Assert.Equal(0, target.uses);
    }
}
