/*
 * Starts sounds on sources of an AudioTestRig, steps the engine and reads the silent backend's
 * record of what was played, stopped and is still playing. Voices end only as the engine is
 * stepped, so each test picks step lengths that fall clearly before or after a clip's end. The
 * backend belongs to the test's own rig, so its lists hold only that test's sounds.
 */
using BrainBridge.Engine.Audio;

namespace BrainBridge.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// Volumes multiply: 0.5 x 0.8 gives 0.4 for the click, and 0.5 with the default scale stays
    /// 0.5. Both sounds run side by side, so at 0.3 s only the 0.2 s click has ended, and at 0.6 s
    /// the 0.5 s one has too.
    /// </summary>
    [Fact]
    public void OneShotsOverlapAtTheSourceVolumeTimesTheirScale()
    {
        var rig = new AudioTestRig();
        var source = rig.Source();
        source.Volume = 0.5f;

        source.PlayOneShot(AudioTestRig.Clip("click", 0.2f), 0.8f);
        source.PlayOneShot(AudioTestRig.Clip("right", 0.5f));

        Assert.Equal(
            new[] { new PlayedSound("click", 0.4f, false, true), new PlayedSound("right", 0.5f, false, true) },
            rig.Backend.Played);
        rig.Engine.StepSeconds(0.3f);
        Assert.Equal(new[] { "click" }, rig.Backend.Stopped);
        Assert.True(source.IsPlaying);
        rig.Engine.StepSeconds(0.3f);
        Assert.Equal(new[] { "click", "right" }, rig.Backend.Stopped);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// 2.2 s is more than four passes of the 0.5 s clip, yet the backend sees one start and no
    /// stop: looping does not restart the voice. The source's time wraps and stays within the clip.
    /// </summary>
    [Fact]
    public void ALoopingClipPlaysOnOnceStarted()
    {
        var rig = new AudioTestRig();
        var source = rig.Source();
        source.Clip = AudioTestRig.Clip("music", 0.5f);
        source.Loop = true;
        source.Volume = 0.55f;

        source.Play();
        rig.Engine.StepSeconds(2.2f);

        Assert.Equal(new[] { new PlayedSound("music", 0.55f, true, false) }, rig.Backend.Played);
        Assert.Empty(rig.Backend.Stopped);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0f, 0.5f);
    }

    /// <summary>
    /// With the time scale at 0 no game time passes, yet the clip is playing at 0.4 s and over at
    /// 0.6 s, so sounds must be timed by the unscaled clock.
    /// </summary>
    [Fact]
    public void AClipThatDoesNotLoopEndsAfterItsLengthInRealTimeEvenWithGameTimeStopped()
    {
        var rig = new AudioTestRig();
        var source = rig.Source();
        source.Clip = AudioTestRig.Clip("win", 0.5f);
        rig.Engine.Time.TimeScale = 0f;

        source.Play();
        rig.Engine.StepSeconds(0.4f);
        Assert.True(source.IsPlaying);

        rig.Engine.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(new[] { "win" }, rig.Backend.Stopped);
        Assert.Empty(rig.Backend.Playing);
    }

    [Fact]
    public void TheListenerPauseHoldsEverySourceButThoseThatIgnoreIt()
    {
        var rig = new AudioTestRig();
        var effects = rig.Source("effects");
        var clicks = rig.Source("clicks");
        clicks.IgnoreListenerPause = true;
        effects.PlayOneShot(AudioTestRig.Clip("wrong", 0.5f));
        clicks.PlayOneShot(AudioTestRig.Clip("click", 0.5f));

        rig.Engine.Audio.ListenerPaused = true;
        // Playing lists voices in the order they started: the effect is held, the click is not.
        Assert.Equal(new[] { true, false }, rig.Backend.Playing.Select(v => v.IsPaused));
        rig.Engine.StepSeconds(1f);
        Assert.True(effects.IsPlaying);
        Assert.False(clicks.IsPlaying);

        rig.Engine.Audio.ListenerPaused = false;
        Assert.False(rig.Backend.Playing.Single().IsPaused);
        // The second spent paused did not use up the effect's 0.5 s, so it needs this further step
        // to end.
        rig.Engine.StepSeconds(0.6f);
        Assert.False(effects.IsPlaying);
    }

    [Fact]
    public void ListenerVolumeAndMuteReachSoundsAlreadyPlayingWithoutStoppingThem()
    {
        var rig = new AudioTestRig();
        var music = rig.Source();
        music.Clip = AudioTestRig.Clip("music", 1f);
        music.Loop = true;
        music.Volume = 0.5f;
        music.Play();
        // Taken before the changes, so the later reads look at the voice already sounding; the
        // empty Stopped list at the end shows it was not cut off and started anew.
        var voice = rig.Backend.Playing.Single();

        rig.Engine.Audio.ListenerVolume = 0.5f;
        Assert.Equal(0.25f, voice.Volume, 4f);
        music.Mute = true;
        Assert.Equal(0f, voice.Volume);
        music.Mute = false;
        rig.Engine.Audio.ListenerVolume = 1f;
        Assert.Equal(0.5f, voice.Volume, 4f);
        Assert.Empty(rig.Backend.Stopped);
    }

    /// <summary>
    /// The looping clip and the 10 s click keep two voices alive while measuring. Update is called
    /// directly to leave the rest of the frame out of the count.
    /// </summary>
    [Fact]
    public void AFrameOfPlaybackAllocatesNothing()
    {
        var rig = new AudioTestRig();
        var source = rig.Source();
        source.Clip = AudioTestRig.Clip("music", 0.05f);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioTestRig.Clip("click", 10f));
        rig.Engine.Step(0.02f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++) source.Update();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// Switching off ends the loop and the one-shot alike, and a one-shot asked of an inactive
    /// source is dropped without reaching the backend.
    /// </summary>
    [Fact]
    public void SwitchingTheSourceOffStopsWhatItPlays()
    {
        var rig = new AudioTestRig();
        var source = rig.Source();
        source.Clip = AudioTestRig.Clip("music", 1f);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioTestRig.Clip("click", 1f));

        source.SceneObject.SetActive(false);
        source.PlayOneShot(AudioTestRig.Clip("late", 1f));

        Assert.Empty(rig.Backend.Playing);
        Assert.DoesNotContain(rig.Backend.Played, p => p.ClipName == "late");
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Starts three times as many sounds as the record may hold. The lower bound of 1 rules out an
    /// emptied record, and the last entry shows that the oldest are dropped, not the newest.
    /// </summary>
    [Fact]
    public void TheSilentRecordKeepsTheLatestSoundsOnlySoALongRunDoesNotGrowWithoutEnd()
    {
        var rig = new AudioTestRig();
        var source = rig.Source();
        var clip = AudioTestRig.Clip("tick", 0.001f);

        for (var i = 0; i < 3 * SilentAudioBackend.RecordLimit; i++) source.PlayOneShot(clip);
        source.PlayOneShot(AudioTestRig.Clip("last", 0.001f));
        rig.Engine.StepSeconds(0.1f);

        Assert.InRange(rig.Backend.Played.Count, 1, SilentAudioBackend.RecordLimit);
        Assert.Equal("last", rig.Backend.Played[^1].ClipName);
        Assert.InRange(rig.Backend.Stopped.Count, 1, SilentAudioBackend.RecordLimit);
        Assert.Empty(rig.Backend.Playing);
    }
}
