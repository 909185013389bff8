/*
 * Gives an audio test its own engine, whose backend records sounds instead of playing them. Tests
 * start sources, step Engine and read Backend.
 */
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tests.Audio;

/// <summary>An engine on the silent backend, with clips of known lengths.</summary>
internal sealed class AudioTestRig
{
    public AudioTestRig()
    {
        Engine = TestEngine.Create();
        // Fails at once if the test engine has another backend.
        Backend = Assert.IsType<SilentAudioBackend>(Engine.Audio.Backend);
    }

    public GameEngine Engine { get; }

    public SilentAudioBackend Backend { get; }

    /// <summary>
    /// Silent samples at 1000 a second: 0.5 s gives 500.
    /// </summary>
    public static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 1000f)], 1000);

    public AudioSource Source(string name = "speaker") => new SceneObject(Engine, name).AddComponent<AudioSource>();
}
