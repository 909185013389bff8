/*
 * Checks the typed table rows (the E_ classes) and the database behind them: loading, lookup by
 * index, name, id or condition, relations, templates, new rows and change events. The E_ classes
 * are static and take no engine, so what they read depends on which engine is current. The field
 * builds an engine on the Small fixture, and xUnit creates the class anew for each test, so rows
 * added or changed in one test are not seen by the next. Counts, ids and texts are those of the
 * fixture.
 */
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Data;

public sealed class TableDatabaseTests
{
    private readonly GameEngine engine = DataFixtures.EngineWith(DataFixtures.Small);

    [Fact]
    public void Rows_load_in_table_order_with_typed_fields()
    {
        Assert.Equal(8, E_RU_QUESTIONS.CountEntities);
        var first = E_RU_QUESTIONS.GetEntity(0);
        Assert.Equal(("q_1", 1, "Сколько дней в неделе?", 12), (first.f_name, first.f_id, first.f_question,
            first.f_time_to_answer));
        var bot = E_BOT_BALANCE.GetEntity(1);
        Assert.Equal((5.5f, 9.0f, 0.4f, 0.15f), (bot.f_min_question_response_time, bot.f_max_question_response_time,
            bot.f_error_probability, bot.f_spell_use_probability));
        Assert.Equal("Ученик", E_LeageBalance_RU.GetEntity(1).f_title);
        Assert.Equal("league_02", E_LeageBalance_RU.GetEntity(1).f_icon);
        Assert.Equal(new[] { 1, 2, 3 }, E_LEVELS.FindEntities().Select(l => l.f_level));
    }

    [Fact]
    public void An_engine_without_installed_content_refuses_rather_than_reading_the_shipped_files()
    {
        // This engine is built directly instead of through DataFixtures, so no content has been
        // installed for it and both lookups must throw.
        var bare = new GameEngine(new EngineOptions { Seed = 1 });
        Assert.Throws<InvalidOperationException>(() => GameDatabase.For(bare));
        Assert.Throws<InvalidOperationException>(() => GameSettingsRegistry.For(bare));
    }

    [Fact]
    public void An_index_outside_the_table_is_an_index_error()
    {
        // The table has three rows, so 3 is the first index past its end.
        Assert.Throws<ArgumentOutOfRangeException>(() => E_LEVELS.GetEntity(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => E_LEVELS.GetEntity(-1));
    }

    [Fact]
    public void Rows_are_found_by_name_and_by_an_id_derived_from_table_and_name()
    {
        var level = E_LEVELS.GetEntity("level_2")!;
        Assert.Equal(2, level.f_level);
        // The id is computed from the table name and the row name together, so "level_2" in
        // another table gets a different one. That also keeps ids equal between separate loads of
        // the same content.
        Assert.Equal(TableIds.ForRow("LEVELS", "level_2"), level.Id);
        Assert.Same(level, E_LEVELS.GetEntity(level.Id));
        Assert.NotEqual(TableIds.ForRow("BOT_BALANCE", "level_2"), level.Id);
        Assert.Null(E_LEVELS.GetEntity("level_9"));
        Assert.Null(E_LEVELS.GetEntity(Guid.NewGuid()));
        // The same content gives the same ids in every load.
        Assert.Equal(level.Id, TableDatabase.Load(DataFixtures.Directory(DataFixtures.Small))
            .GetTable("LEVELS").Rows[1].Id);
    }

    [Fact]
    public void The_unlock_level_lookup_skips_characters_bought_with_a_video()
    {
        // Characters 2 and 3 both unlock at level 2. Character 2 comes first in the table but is
        // passed over by the forReward condition, which leaves 3.
        var unlocked = E_CHARACTER_SHOP.FindEntity(c => c.f_charUnlockLevel == 2 && !c.f_forReward);
        Assert.Equal(3, unlocked!.f_charId);
        Assert.Null(E_CHARACTER_SHOP.FindEntity(c => c.f_charUnlockLevel == 9 && !c.f_forReward));
    }

    [Fact]
    public void Find_and_for_each_follow_table_order_unless_a_comparison_is_given()
    {
        Assert.Equal("char_student", E_CHARACTER_SHOP.FindEntity()!.f_name);
        // A stable sort: the two level-2 characters keep their table order.
        var byUnlockDescending = E_CHARACTER_SHOP.FindEntities(comparison: (a, b) =>
            b.f_charUnlockLevel.CompareTo(a.f_charUnlockLevel));
        // Characters 2 and 3 tie at level 2 and stay in table order, ahead of character 1; an
        // unstable sort could swap them.
        Assert.Equal(new[] { 2, 3, 1 }, byUnlockDescending.Select(c => c.f_charId));
        var into = new List<E_CHARACTER_SHOP> { E_CHARACTER_SHOP.GetEntity(0) };
        // The list passed in is itself filled and returned, so a caller can reuse one list.
        Assert.Same(into, E_CHARACTER_SHOP.FindEntities(c => c.f_rareLevel > 0, into));
        Assert.Equal(new[] { 1, 2, 3 }, into.Select(c => c.f_charId));
        var visited = new List<int>();
        E_SPELLS.ForEachEntity(s => visited.Add(s.f_id));
        E_SPELLS.ForEachEntity(s => visited.Add(s.f_id), s => s.f_id > 1, (a, b) => b.f_id.CompareTo(a.f_id));
        // The first pass visits 1 and 2; the second keeps only ids above 1 and so adds a single 2.
        Assert.Equal(new[] { 1, 2, 2 }, visited);
    }

    [Fact]
    public void A_relation_gives_the_spell_row_or_none()
    {
        var spell = E_CHARACTER_SHOP.GetEntity(0).f_spell!;
        Assert.Equal((1, "spell_freeze", 2, 0), (spell.f_id, spell.f_icon, spell.f_countdown, spell.f_action_time));
        Assert.Null(E_CHARACTER_SHOP.GetEntity(1).f_spell);
        var robot = E_CHARACTER_SHOP.GetEntity(2);
        // A relation can also be written: the row assigned is the very object read back.
        robot.f_spell = spell;
        Assert.Same(spell, robot.f_spell);
    }

    [Fact]
    public void Templates_come_from_the_scene_content_and_pictures_by_name()
    {
        var cat = E_CHARACTER_SHOP.GetEntity(1);
        Assert.Equal("avatar_cat", cat.f_CharAvatar);
        // The picture name is readable at once, but a template needs a resolver, and none has been
        // set yet.
        Assert.Throws<InvalidOperationException>(() => cat.f_charVisualTemplate);
        var look = new Template("Look_Cat", e => e.CreateObject("cat"));
        GameDatabase.Current.ContentResolver = new NamedTemplates(look);
        Assert.Same(look, cat.f_charVisualTemplate);
        var robot = E_CHARACTER_SHOP.GetEntity(2);
        // The resolver knows only Look_Cat and returns null for the robot's look. The property
        // turns that null into an error carrying the missing name.
        var missing = Assert.Throws<InvalidOperationException>(() => robot.f_charVisualTemplate);
        Assert.Contains("Look_Robot", missing.Message);
    }

    [Fact]
    public void New_rows_are_appended_and_field_writes_are_announced()
    {
        var changed = new List<string>();
        // Events carry the field name without the f_ prefix. The final check expects exactly one
        // entry, so appending a row announces no field change by itself.
        E_LEVELS.Events.FieldChanged += (_, field) => changed.Add(field);
        var added = E_LEVELS.NewEntity();
        added.f_level = 4;
        Assert.Equal(4, E_LEVELS.CountEntities);
        Assert.Same(added, E_LEVELS.FindEntity(l => l.f_level == 4));
        // A number field that was not set on a new row reads as zero.
        Assert.Equal(0, added.f_question1_id);
        Assert.Equal(new[] { "level" }, changed);
    }

    [Fact]
    public void Each_engine_reads_its_own_database()
    {
        var other = DataFixtures.EngineWith(DataFixtures.Broken);
        // The static classes follow MakeCurrent: the same call counts 9 rows for one engine and 3
        // for the other. Disposing the result ends each scope.
        using (other.MakeCurrent()) Assert.Equal(9, E_LEVELS.CountEntities);
        using (engine.MakeCurrent()) Assert.Equal(3, E_LEVELS.CountEntities);
    }

    private sealed class NamedTemplates : ISceneContentResolver
    {
        private readonly Template template;

        public NamedTemplates(Template template) => this.template = template;

        public Template? FindTemplate(string name) => name == template.Name ? template : null;
    }
}
