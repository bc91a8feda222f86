/*
 * Builds a repeatable load for the interface, animation, sound and particle systems. Create makes
 * a host and runs the three build methods inside it, then hands it over unstepped: the caller
 * steps it and must dispose of it. The nested behaviours keep the scene busy afterwards. They
 * fetch their components in Start and change them in each Update, so the load comes from stepping
 * the host alone.
 */
using System.Numerics;

namespace Haunt.Bench.Presentation;

/// <summary>
/// 2,000 interface elements (panels, images, labels, buttons, bars) that move, pulse and fill every frame, and 500
/// animators switching states on parameters and triggers while their clips pose child transforms; beside them 100
/// audio sources looping and firing one-shots, and 20 particle emitters.
/// </summary>
public static class PresentationScene
{
    public const int Elements = 2_000;
    public const int Animators = 500;
    public const int Sources = 100;
    public const int Emitters = 20;

    public static EngineHost Create()
    {
        Debug.RemoveConsoleSink();
        var host = new EngineHost(new EngineOptions { Seed = 1 });
        host.Build(() =>
        {
            BuildInterface();
            BuildAnimators();
            BuildSoundAndParticles();
        });
        return host;
    }

    static void BuildInterface()
    {
        Canvas canvas = UIBuilder.CreateCanvas();
        int made = 0;
        // A full panel counts 13 elements: itself, three buttons at two each, three bars and three
        // labels. 153 full panels make 1,989, and the last one stops after its third button at
        // exactly 2,000. With another total, a button could overshoot by one.
        for (int panel = 0; made < Elements; panel++)
        {
            // Panels cycle through ten columns, from x = -600 to 480, so later ones lie on top of
            // earlier ones.
            Image back = UIBuilder.CreateImage("panel" + panel, canvas.transform, new Vector2(panel % 10 * 120f - 600f, 0f),
                new Vector2(110f, 700f), new Color(0f, 0f, 0f, 0.5f));
            back.gameObject.AddComponent<CanvasGroup>();
            back.gameObject.AddComponent<Mover>();
            made++;
            for (int row = 0; row < 9 && made < Elements; row++)
            {
                Vector2 at = new(0f, 300f - row * 70f);
                switch (row % 3)
                {
                    case 0:
                        Button b = UIBuilder.CreateButton("button" + made, back.transform, at, new Vector2(100f, 60f), "Level");
                        b.gameObject.AddComponent<Mover>();
                        made += 2; // image and label
                        break;
                    case 1:
                        Image bar = UIBuilder.CreateImage("bar" + made, back.transform, at, new Vector2(100f, 20f), Color.red);
                        // Fill amount only shows on a filled image, so the bars are where Mover's
                        // changes to it matter.
                        bar.type = ImageType.Filled;
                        bar.gameObject.AddComponent<Mover>();
                        made++;
                        break;
                    default:
                        Text t = UIBuilder.CreateText("label" + made, back.transform, at, new Vector2(100f, 40f), "NO INTERNET", 18);
                        t.gameObject.AddComponent<Mover>();
                        made++;
                        break;
                }
            }
        }
    }

    static void BuildAnimators()
    {
        // One controller serves all the animators, so its states and clips are built only once.
        var controller = new AnimatorController("npc");
        controller.AddParameter("AnimState", AnimatorControllerParameterType.Int);
        controller.AddParameter("Attack", AnimatorControllerParameterType.Trigger);
        string[] names = ["idle", "walk", "run", "attack"];
        var states = new AnimatorState[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            // Only the first three clips loop; attack plays once, so that it has an end to leave
            // from. The empty path targets the animator's own object and "arm" a child of that
            // name, which must match the child made below.
            var clip = new AnimationClip(names[i]) { loop = i < 3 }
                .SetCurve("", AnimatedProperty.LocalEulerY, AnimationCurve.Linear(0f, 0f, 1f + i, 90f))
                .SetCurve("arm", AnimatedProperty.LocalPositionZ, AnimationCurve.EaseInOut(0f, 0f, 0.5f + i, 0.4f))
                .SetCurve("arm", AnimatedProperty.LocalScaleY, AnimationCurve.Procedural(t => 1f + 0.1f * MathF.Sin(t * 6f), 1f));
            states[i] = controller.AddState(names[i], clip);
        }
        // The index is both the state's place in names and the AnimState value that selects it: 0
        // is idle, 1 walk and 2 run. Reordering names would change what Driver's numbers mean.
        for (int i = 0; i < 3; i++)
            controller.AddAnyStateTransition(states[i]).AddCondition(AnimatorConditionMode.Equals, i, "AnimState");
        controller.AddAnyStateTransition(states[3]).AddCondition(AnimatorConditionMode.If, 0f, "Attack");
        // An exit time of 1 is the end of the clip, so a finished attack falls back to idle.
        states[3].AddTransition(states[0]).WithExitTime(1f);

        for (int i = 0; i < Animators; i++)
        {
            var npc = new GameObject("npc" + i);
            new GameObject("arm").transform.SetParent(npc.transform, false);
            npc.AddComponent<Animator>().runtimeAnimatorController = controller;
            // The lambda captures the loop variable itself, which all iterations share, so each
            // phase is right only if AddComponent runs the lambda before i moves on.
            npc.AddComponent<Driver>(d => d.Phase = i);
        }
    }

    static void BuildSoundAndParticles()
    {
        AudioClip hum = AudioSynth.Tone("hum", 110f, 0.5f);
        AudioClip step = AudioSynth.NoiseBurst("step", 0.1f);
        new GameObject("ears").AddComponent<AudioListener>();
        for (int i = 0; i < Sources; i++)
        {
            var go = new GameObject("speaker" + i);
            // Integer division gives a 10 by 10 grid at 1 m spacing, with the listener at the
            // corner. The far corner is about 12.7 m away, beyond the 10 m rolloff, so the sources
            // cover both audible and out-of-range distances.
            go.transform.position = new Vector3(i % 10, 0f, i / 10);
            go.AddComponent<AudioSource>(a =>
            {
                a.clip = hum;
                a.loop = true;
                a.spatialBlend = 1f;
                a.rolloffMode = AudioRolloffMode.Linear;
                a.maxDistance = 10f;
            });
            go.AddComponent<Stepper>(s => s.Clip = step);
        }
        ParticleKind[] kinds = [ParticleKind.Steam, ParticleKind.Flames, ParticleKind.Sparks, ParticleKind.Insects];
        // The presets repeat in turn, giving five emitters of each kind.
        for (int i = 0; i < Emitters; i++)
            new GameObject("emitter" + i).AddComponent<ParticleSystem>(p => p.ApplyPreset(kinds[i % kinds.Length]));
    }

    /// <summary>Plays a footstep every few frames, as walking NPCs do.</summary>
    sealed class Stepper : Behaviour
    {
        public AudioClip Clip = null!;
        AudioSource source = null!;
        int frame;

        protected internal override void Start() => source = GetComponent<AudioSource>()!;

        protected internal override void Update()
        {
            // Counters start at zero and are incremented first, so the sources all fire together
            // on their 20th update and every 20 after.
            if (++frame % 20 == 0) source.PlayOneShot(Clip, 0.5f);
        }
    }

    /// <summary>Moves, scales, fills and tints its element a little every frame.</summary>
    sealed class Mover : Behaviour
    {
        RectTransform rect = null!;
        Graphic? graphic;
        float t;

        protected internal override void Start()
        {
            rect = GetComponent<RectTransform>()!;
            graphic = GetComponent<Graphic>();
        }

        protected internal override void Update()
        {
            t += Time.deltaTime;
            float s = 1f + 0.05f * MathF.Sin(t * 4f);
            rect.localScale = new Vector3(s, s, 1f);
            // The cosine is added to the current position each frame, so the element sways instead
            // of drifting: at 60 frames a second it stays within about 0.6 units of its start.
            rect.anchoredPosition = rect.anchoredPosition with { Y = rect.anchoredPosition.Y + MathF.Cos(t) * 0.01f };
            if (graphic is Image image) image.fillAmount = 0.5f + 0.5f * MathF.Sin(t);
            // Alpha swings between 0.5 and 1, so the element never becomes fully transparent.
            if (graphic is not null) graphic.color = graphic.color with { a = 0.75f + 0.25f * MathF.Sin(t) };
        }
    }

    /// <summary>Walks an animator through its states the way an NPC does.</summary>
    sealed class Driver : Behaviour
    {
        public int Phase;
        Animator animator = null!;
        int frame;

        protected internal override void Start() => animator = GetComponent<Animator>()!;

        protected internal override void Update()
        {
            frame++;
            // Phase staggers the animators over a 240-frame cycle, so only two or three of the 500
            // attack on any one frame.
            int step = (frame + Phase) % 240;
            if (step == 0) animator.SetTrigger("Attack");
            else if (step % 60 == 0) animator.SetInteger("AnimState", step / 60 % 3);
            // The value is discarded; reading it puts the cost of the state query into every
            // frame.
            _ = animator.GetCurrentAnimatorStateInfo(0).normalizedTime;
        }
    }
}
