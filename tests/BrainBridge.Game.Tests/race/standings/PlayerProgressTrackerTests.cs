/*
 * Checks the progress pins of a three-runner race through the controller's own list, without
 * running the race. Falls and revivals are triggered on the runner and read back from the pin's
 * picture, while the finish celebration is driven by calling TrackProgress directly. Angles go
 * through Turn so that they can be compared as signed values.
 */
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Race.Standings;

public sealed class PlayerProgressTrackerTests
{
    [Fact]
    public void Each_runner_gets_a_fanned_pin_that_shows_its_fall_and_revival()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(2));
        var tracker = race.Game.Find<PlayerProgressTrackerController>();
        race.Game.Step();

        Assert.True(tracker.initEnd);
        Assert.True(tracker.visual!.ActiveSelf);
        Assert.Equal(3, tracker.container.ChildCount);
        var pins = tracker.playerProgressTrackList;
        Assert.Equal(new[] { 20f, 0f, -20f }, pins.Select(p => Turn(p)));

        race.Runner(2).Die();
        Assert.Equal(RaceHudBuilder.FallenPinPicture, pins[2].playerIconImage.Sprite);
        // A fall may change only the fallen runner's pin, so its neighbour must still have no
        // sprite.
        Assert.Null(pins[1].playerIconImage.Sprite);
        race.Runner(2).Revive();
        Assert.Equal(pins[2].defPinImage, pins[2].playerIconImage.Sprite);
    }

    [Fact]
    public void A_pin_near_the_finish_celebrates_once()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(2));
        var pin = race.Game.Find<PlayerProgressTrackerController>().playerProgressTrackList[1];

        pin.TrackProgress(0.97f);
        Assert.False(pin.winStateIsActive);
        // 0.97 must leave the pin alone and 0.98 must set it off, so the threshold lies between
        // them.
        pin.TrackProgress(0.98f);
        Assert.True(pin.winStateIsActive);
        Assert.Equal(0.98f, pin.progressDistance.Value);
        race.Game.StepSeconds(1.1f);
        Assert.Equal(PlayerProgressTrackerView.WinScale, pin.iconHandler.LocalScale.X, 3);
        Assert.Equal(PlayerProgressTrackerView.WinTurn, Turn(pin), 1);

        // A second call starts nothing new: the pin stays where its celebration left it.
        pin.iconHandler.LocalScale = System.Numerics.Vector3.One;
        pin.TrackProgress(1f);
        // The wait is as long as the one that let the first celebration finish, so a second one
        // would have moved the scale away from 1 by now.
        race.Game.StepSeconds(1.1f);
        Assert.Equal(1f, pin.iconHandler.LocalScale.X, 3);
    }

    private static float Turn(PlayerProgressTrackerView pin)
    {
        // Angles above 180 become negative, so 340 reads as -20. Rounding to one decimal lets the
        // fan be compared exactly.
        var z = pin.iconHandler.LocalEulerAngles.Z;
        return MathF.Round(z > 180f ? z - 360f : z, 1);
    }
}
