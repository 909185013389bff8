/*
 * Checks SaveLoadSystem, which keeps numbers, text and whole records as string values in the
 * engine's preferences. Each test gets its own storage engine with the component attached, writes
 * through the system and often reads the raw store as well, so that the stored form is pinned and
 * not just the round trip. Records pass through JSON built from their public fields. The last test
 * covers the array helper on its own, without the store.
 */
using BrainBridge.Core;
using BrainBridge.Game.Tests.Core.Security;

namespace BrainBridge.Game.Tests.Core.SaveLoad;

public sealed class SaveLoadSystemTests : IDisposable
{
    private readonly StorageTestEngine storage = new();
    private readonly SaveLoadSystem system;

    public SaveLoadSystemTests()
    {
        system = storage.Engine.CreateObject("SaveLoadSystem").AddComponent<SaveLoadSystem>();
    }

    public void Dispose() => storage.Dispose();

    [Fact]
    public void An_int_is_stored_as_its_decimal_text_in_a_string_value()
    {
        system.SetInt("currentLevel", 3);
        var store = storage.Engine.Preferences;
        Assert.Equal("3", store.GetString("currentLevel", ""));
        // The store holds a string under this key, so its own GetInt gives the default 7; only the
        // system's GetInt parses the text.
        Assert.Equal(7, store.GetInt("currentLevel", 7));
        Assert.Equal(3, system.GetInt("currentLevel", 1));
        Assert.True(system.IsSaved("currentLevel"));
    }

    [Fact]
    public void Missing_keys_give_their_defaults()
    {
        Assert.Equal(1, system.GetInt("fakeCurrentLevel", 1));
        Assert.Equal(0.5f, system.GetFloat("volume", 0.5f));
        Assert.Equal("x", system.GetString("name", "x"));
        // Reading a default does not store it, so the key still counts as not saved after the read
        // above.
        Assert.False(system.IsSaved("fakeCurrentLevel"));
    }

    [Fact]
    public void Floats_are_kept_as_their_invariant_decimal_text()
    {
        system.SetFloat("exp", 2.5f);
        // The decimal point is part of the stored format and must not follow the machine's
        // culture, or saves would not read back under another one.
        Assert.Equal("2.5", storage.Engine.Preferences.GetString("exp", ""));
        Assert.Equal(2.5f, system.GetFloat("exp", 0f));
    }

    [Fact]
    public void A_stored_text_that_is_no_number_fails_the_number_reads()
    {
        system.SetString("currentLevel", "three");
        // A default covers only a missing key; text that is present but unreadable throws.
        Assert.Throws<FormatException>(() => system.GetInt("currentLevel", 1));
        Assert.Throws<FormatException>(() => system.GetFloat("currentLevel", 1f));
    }

    [Fact]
    public void A_record_is_saved_as_compact_json_of_its_fields_in_declaration_order()
    {
        // Only two fields are set, so the others show their construction values in the JSON; the
        // Derived property is absent from it.
        var record = new SavedRecord { currentCharId = 4, ownedChars = new List<int> { 1, 4 } };
        system.SaveClass("userCharData", record);
        Assert.Equal("""{"currentCharId":4,"volume":0.5,"enabled":true,"nickname":"Ты","ownedChars":[1,4]}""",
            storage.Engine.Preferences.GetString("userCharData", ""));
        var loaded = system.LoadClass<SavedRecord>("userCharData");
        Assert.Equal(4, loaded.currentCharId);
        // The list is replaced on loading; adding to the constructed one, which already holds 1,
        // would give 1, 1, 4.
        Assert.Equal(new[] { 1, 4 }, loaded.ownedChars);
    }

    [Fact]
    public void An_inherited_record_is_saved_base_class_first()
    {
        system.SaveClass("leaf", new SavedLeafRecord { id = 7 });
        // The fields of the base, id and title, come before those the derived records add, so
        // moving a field between the classes changes the saved text.
        Assert.Equal("""{"id":7,"title":"a","level":2,"done":false,"score":0.5}""",
            storage.Engine.Preferences.GetString("leaf", ""));
        Assert.Equal(7, system.LoadClass<SavedLeafRecord>("leaf").id);
    }

    [Fact]
    public void Loading_fills_the_members_present_and_keeps_construction_values_for_the_rest()
    {
        // The unknown member is skipped without an error, and the missing ones keep what the
        // constructor gave them, so records with more or fewer fields still load.
        system.SetString("userCharData", """{"currentCharId":9,"unknown":1}""");
        var loaded = (SavedRecord)system.LoadClass(typeof(SavedRecord), "userCharData");
        Assert.Equal(9, loaded.currentCharId);
        Assert.Equal("Ты", loaded.nickname);
        Assert.Equal(new[] { 1 }, loaded.ownedChars);
    }

    [Fact]
    public void Structs_round_trip()
    {
        system.SaveStruct("point", new SavedPoint { x = 3, y = -4 });
        Assert.Equal("""{"x":3,"y":-4}""", system.GetString("point", ""));
        Assert.Equal(new SavedPoint { x = 3, y = -4 }, system.LoadStruct<SavedPoint>("point"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Loading_a_record_never_saved_fails_with_a_text_naming_the_key(bool asClass)
    {
        // Both loaders must fail with the same text, whose trailing space is part of what is
        // compared.
        var error = Assert.Throws<ArgumentException>(() => asClass
            ? system.LoadClass(typeof(SavedRecord), "userCharData")
            : system.LoadStruct(typeof(SavedPoint), "userCharData"));
        Assert.Equal("Saved structure via key userCharData was not found ", error.Message);
    }

    [Fact]
    public void The_array_helper_wraps_arrays_in_an_items_record()
    {
        Assert.Equal("""{"Items":[1,2,3]}""", JsonUtilityHelper.ToJson(new[] { 1, 2, 3 }));
        Assert.Contains("\n", JsonUtilityHelper.ToJson(new[] { 1 }, true));
        var points = JsonUtilityHelper.FromJson<SavedPoint>("""{"Items":[{"x":1,"y":2},{"x":5}]}""");
        // The second point has no y in the JSON and gets the default 0.
        Assert.Equal(new[] { new SavedPoint { x = 1, y = 2 }, new SavedPoint { x = 5 } }, points);
    }
}
