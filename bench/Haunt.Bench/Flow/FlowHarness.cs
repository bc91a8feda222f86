using Haunt.Bench.Harness;

namespace Haunt.Bench.Flow;

/// <summary>
/// `harness flow`: bytes allocated per frame in the two places a player lingers: the settled menu (pulsing button,
/// animated level button, connectivity checks) and each level being played behind no panel, standing and pacing.
/// </summary>
public sealed class FlowHarness : IHarness
{
    const float Frame = 1f / 60f;

    public string Name => "flow";

    public int Run(string[] args)
    {
        Debug.RemoveConsoleSink();
        SdkServices.InstallScripted();
        using var host = new EngineHost(new EngineOptions { Seed = 1 });
        var steps = new FootstepCounter();
        host.Service<AudioSystem>().Backend = steps;
        HauntGame.Start(host);
        host.Run(5.2f, Frame);
        host.Run(6f, Frame); // the menu's loading cover and the house pop-in
        FrameStats.Result menu = FrameStats.Measure(() => host.Step(Frame), warmup: 600, frames: 3_000);
        Console.WriteLine("flow, menu: " + menu);

        bool clean = menu.BytesPerFrame == 0;
        int paced = 0;
        EngineObject.FindObjectOfType<MenuManager>()!.SelectLevel(0);
        host.Run(0.5f, Frame);
        for (int index = 0; index < LevelRegistry.Count; index++)
        {
            MenuManager.checklevel = index;
            host.LoadSceneNow(GameScenes.GameIndex);
            host.Step(Frame);
            EngineObject.FindObjectOfType<SS_missionsstatement>()!.OK();
            host.Run(10f, Frame); // the briefing's typing and the level's start-up are behind us
            FrameStats.Result level = FrameStats.Measure(() => host.Step(Frame), warmup: 600, frames: 3_000);
            Console.WriteLine($"flow, level {index + 1}: " + level);
            clean &= level.BytesPerFrame == 0;
            steps.Heard = 0;
            FrameStats.Result pacing = FrameStats.Measure(Pace, warmup: 600, frames: 3_000);
            TouchInput.SetAxis(TouchInput.Vertical, 0f);
            Console.WriteLine($"flow, level {index + 1} pacing: {pacing}, {steps.Heard} footsteps, time scale {Time.timeScale}");
            clean &= pacing.BytesPerFrame == 0 && steps.Heard > 0;
        }
        return clean ? 0 : 1;

        // Two metres forwards and back at the start point, footsteps and all.
        void Pace()
        {
            TouchInput.SetAxis(TouchInput.Vertical, paced++ % 60 < 30 ? 1f : -1f);
            host.Step(Frame);
        }
    }

    /// <summary>Counts the player's footsteps as they start; allocates nothing.</summary>
    sealed class FootstepCounter : IAudioBackend
    {
        public int Heard;

        public void VoiceStarted(AudioVoice voice)
        {
            if (Array.IndexOf(PlayerSounds.Steps, voice.Clip) >= 0) Heard++;
        }

        public void VoiceUpdated(AudioVoice voice) { }
        public void VoiceStopped(AudioVoice voice) { }
    }
}
