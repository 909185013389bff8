/*
 * Holds the character looks to the contract that the rest of the game relies on. One test matches
 * each shop row with the template it names; the others build each look in the library on a bare
 * engine and check its parts, clips, size and facing. The looks come from the library's own list,
 * so a newly added one is tested without touching this class.
 */
using BrainBridge.Data;
using BrainBridge.Engine.Animation;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Scenes.Looks;

public class CharacterLookTests
{
    /// <summary>
    /// The order matters: it is compared with the bundle's clips in sequence and also used to index
    /// them.
    /// </summary>
    private static readonly string[] ClipNames =
    {
        "idle", "hi", "run", "runHappy", "sadWalk", "walk", "happy", "sad", "looseAnim", "winAnim", "fallAnim",
    };

    public static TheoryData<string> LookNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in CharacterLookLibrary.Instance.Names) data.Add(name);
        return data;
    }

    [Fact]
    public void EveryCharacterOfTheShopGetsTheLookItNames()
    {
        var test = new LookTestEngine();
        using var _ = test.Engine.MakeCurrent();
        // A row added to or removed from the shop has to be matched here.
        Assert.Equal(17, E_CHARACTER_SHOP.CountEntities);
        E_CHARACTER_SHOP.ForEachEntity(row =>
        {
            var template = row.f_charVisualTemplate;
            Assert.NotNull(template);
            // Compares the name written in the row with the template it resolved to, so a fallback
            // look would not pass.
            Assert.Equal(row.GetReferenceName("charVisualTemplate"), template.Name);
        });
    }

    [Theory]
    [MemberData(nameof(LookNames))]
    public void ALookHasItsSixPartsAndPlaysTheElevenMoods(string name)
    {
        var look = new LookTestEngine().Build(name);

        Assert.Equal(name, look.Name);
        // Part itself asserts that exactly one descendant has the name, so its result is not
        // needed.
        foreach (var part in LookParts.Main) LookTestEngine.Part(look, part);
        var player = look.RequireComponent<AnimationPlayer>();
        var bundle = look.RequireComponent<AnimationBundle>();
        Assert.Equal(ClipNames, bundle.AllClips.Select(c => c.Name));
        // The player must return the same clip object as the bundle, not an equal copy.
        foreach (var clip in ClipNames) Assert.Same(bundle.AllClips[Array.IndexOf(ClipNames, clip)],
            player.GetClip(clip));
    }

    [Theory]
    [MemberData(nameof(LookNames))]
    public void ALookStandsOnTheGroundAboutOneAndAHalfUnitsTallFacingForward(string name)
    {
        var look = new LookTestEngine().Build(name);

        var (bottom, top) = LookTestEngine.Heights(look);
        // The feet may sink 0.06 into the ground or hover up to 0.12 above it.
        Assert.InRange(bottom, -0.06f, 0.12f);
        Assert.InRange(top, 1.4f, 2.1f);
        // Looks without eyes of these names pass: the list is then empty, and the left-right check
        // needs both eyes.
        var eyes = LookTestEngine.Descendants(look.Transform).Where(t => t.Name is "EyeL" or "EyeR").ToList();
        foreach (var eye in eyes) Assert.True(eye.Position.Z > 0.1f, $"{name}'s {eye.Name} looks backwards.");
        var left = eyes.FirstOrDefault(e => e.Name == "EyeL");
        var right = eyes.FirstOrDefault(e => e.Name == "EyeR");
        if (left is not null && right is not null) Assert.True(left.Position.X < right.Position.X);
        // Forward is +Z and a look's left side is at negative X, so swapped limbs fail here.
        Assert.True(LookTestEngine.Part(look, LookParts.ArmL).Position.X < 0f);
        Assert.True(LookTestEngine.Part(look, LookParts.LegR).Position.X > 0f);
    }
}
