using Haunt.Bench.Harness;

namespace Haunt.Bench.Props;

/// <summary>
/// `harness props`: bytes allocated per frame in each level once its objectives have been set off: the cut-scene
/// camera, the count-up board holding and logging, the open keypad following its entry, spinning fans and keys,
/// steam, sparks, insects and flames.
/// </summary>
public sealed class PropsHarness : IHarness
{
    const float Frame = 1f / 60f;

    public string Name => "props";

    public int Run(string[] args)
    {
        Debug.RemoveConsoleSink();
        SdkServices.InstallScripted();
        bool clean = true;
        for (int level = 0; level < LevelRegistry.Count; level++)
        {
            using var host = new EngineHost(new EngineOptions { Seed = 1 });
            HauntGame.Configure(host);
            MenuManager.checklevel = level;
            host.LoadSceneNow(GameScenes.GameIndex);
            host.Run(0.5f, Frame);
            EngineObject.FindObjectOfType<SS_missionsstatement>()!.OK();
            host.Run(0.5f, Frame);
            int volumes = SetOff(host, GameManager.instance!.Levels[level]!);
            host.Run(25f, Frame); // every sequence has ended and every count has reached its score
            FrameStats.Result result = FrameStats.Measure(() => host.Step(Frame), warmup: 600, frames: 3_000);
            Console.WriteLine($"props, level {level + 1} ({volumes} volumes set off, time scale {Time.timeScale}): {result}");
            clean &= result.BytesPerFrame == 0;
        }
        return clean ? 0 : 1;
    }

    /// <summary>Stands the player in every objective volume of the level, the keypad last so that it stays open.</summary>
    static int SetOff(EngineHost host, GameObject group)
    {
        GameObject player = GameObject.FindWithTag("Player")!;
        var volumes = group.GetComponentsInChildren<Collider>()
            .Where(c => c.isTrigger && c.GetComponent<LevelComplete>() is null)
            .OrderBy(c => c.GetComponent<CodePanel>() is null ? 0 : 1)
            .ToList();
        foreach (Collider volume in volumes)
        {
            player.transform.position = volume.transform.position;
            host.Run(0.1f, Frame);
        }
        if (group.GetComponentInChildren<CodePanel>() is { } keypad) keypad.AddDIgit("3");
        return volumes.Count;
    }
}
