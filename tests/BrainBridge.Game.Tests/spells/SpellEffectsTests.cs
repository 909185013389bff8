/*
 * Checks what spells do to the runners once cast: speeds, fall protection, icons, looks, sounds
 * and the question countdown. Most tests build a SpellRace whose hero has no spell and cast
 * through the activator, so a runner need not own the spell it casts. They then step the game to
 * moments just before or after an effect should end. AssertState compares all runners at once, in
 * the order hero, first bot, second bot.
 */
using BrainBridge.Flow;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Spells;

namespace BrainBridge.Game.Tests.Spells;

public sealed class SpellEffectsTests
{
    /// <summary>
    /// Each spell, cast on the hero's first question while the game clock is stopped (as under a video): whom it
    /// changes and how (speeds, fall protections and icons, listed hero, first bot, second bot), whether the hero's
    /// countdown freezes, and for how many real seconds it lasts; 0 marks the once-a-level spells, which last until
    /// used and refuse a second cast on the level by another runner; and the sound it makes (a bot's freeze, which
    /// changes nothing the player sees, makes none).
    /// </summary>
    [Theory]
    [InlineData(SpellRace.SpeedUp, "hero", "2 1 1", "0 0 0", "1 0 0", false, 6f, "speed_up")]
    [InlineData(SpellRace.SpeedUp, "bot", "1 2 1", "0 0 0", "0 1 0", false, 6f, "speed_up")]
    [InlineData(SpellRace.Slowdown, "hero", "1 0.3 0.3", "0 0 0", "0 1 1", false, 5f, "slow_down")]
    [InlineData(SpellRace.Slowdown, "bot", "0.3 1 0.3", "0 0 0", "1 0 1", false, 5f, "slow_down")]
    [InlineData(SpellRace.Shield, "hero", "1 1 1", "1 0 0", "1 0 0", false, 0f, "shield")]
    [InlineData(SpellRace.Shield, "bot", "1 1 1", "0 1 0", "0 1 0", false, 0f, "shield")]
    [InlineData(SpellRace.Freeze, "hero", "1 1 1", "0 0 0", "0 0 0", true, 0f, "freeze")]
    [InlineData(SpellRace.Freeze, "bot", "1 1 1", "0 0 0", "0 0 0", false, 0f, null)]
    public void Each_spell_changes_its_runners_for_its_real_time_and_the_once_a_level_ones_refuse_a_second_cast(
        int character, string caster, string speeds, string protections, string icons, bool heroFrozen,
        float lastsSeconds, string? sound)
    {
        var race = SpellRace.Start(SpellRace.NoSpell).ToFirstQuestion();
        var timer = race.Run.Quiz.quizTimer;
        var first = caster == "hero" ? race.Hero : race.Bot(0);
        // Taken before the cast, so the end of the spell can be checked to restore the exact
        // colours.
        var colours = LookColours(race);
        // With game time stopped, a spell timed by the game clock would never end, so the checks
        // below prove that it counts real seconds.
        race.Game.Engine.Time.TimeScale = 0f;

        var sounds = (Engine.Audio.SilentAudioBackend)race.Game.Engine.Audio.Backend;
        // Sounds from the run-up to the question are skipped by count, leaving only those played
        // since the cast.
        var soundsBefore = sounds.Played.Count;

        race.Cast(first, character);
        AssertState(race, speeds, protections, icons);
        var played = sounds.Played.Skip(soundsBefore).Select(p => p.ClipName).ToList();
        Assert.Equal(sound is null ? Array.Empty<string>() : new[] { sound }, played);
        // The two flags must be opposites: a frozen countdown does not work and a working one
        // shows no frozen state.
        Assert.Equal((heroFrozen, !heroFrozen), (timer.frozenState.ActiveSelf, timer.TimerIsWorks()));

        if (lastsSeconds > 0f)
        {
            // Brackets the end of the spell. For 6 seconds the effect must still hold at 5.8 and
            // be gone at 6.2; for 5 seconds the moments are 4.8 and 5.2.
            race.Game.StepSeconds(lastsSeconds - 0.2f);
            AssertState(race, speeds, protections, icons);
            race.Game.StepSeconds(0.4f);
            AssertState(race, "1 1 1", "0 0 0", "0 0 0");
            Assert.Equal(colours, LookColours(race));
            return;
        }
        // The second caster is another runner, so the refusal is shown to hold for the level and
        // not just for the one who cast first. Ten seconds is longer than any timed spell here, so
        // the first effect is also shown not to run out.
        var second = caster == "hero" ? race.Bot(1) : race.Hero;
        race.Cast(second, character);
        race.Game.StepSeconds(10f);
        AssertState(race, speeds, protections, icons);
        Assert.Equal((heroFrozen, !heroFrozen), (timer.frozenState.ActiveSelf, timer.TimerIsWorks()));
        // A refused cast must not take over as the caster. For a bot's freeze the state checks
        // could not tell, as that spell changes none of the values they compare.
        if (character == SpellRace.Freeze) Assert.Same(first, race.Game.Find<AutoFreezeQTimerSpell>().spellCaster);
    }

    [Fact]
    public void A_hero_slowed_by_a_bot_runs_at_two_with_its_speed_up_and_drops_to_one_when_the_slow_down_ends()
    {
        var race = SpellRace.Start(SpellRace.NoSpell).ToFirstQuestion();

        race.Cast(race.Bot(0), SpellRace.Slowdown);
        // On a clock starting at the slow-down, it ends at 5 seconds, while the speed-up cast at 1
        // second ends at 7.
        race.Game.StepSeconds(1f);
        race.Cast(race.Hero, SpellRace.SpeedUp);
        // The later speed-up sets the speed to 2; it does not multiply with the slow-down, which
        // would give 0.6.
        Assert.Equal(2f, SpellRace.Speed(race.Hero));

        // Now at 5.1 seconds. The ending slow-down puts the speed back to 1 although the speed-up
        // has almost two seconds left, and the one icon still shown is the speed-up's.
        race.Game.StepSeconds(4.1f);
        Assert.Equal(1f, SpellRace.Speed(race.Hero));
        Assert.Equal(1, race.IconsOn(race.Hero));
        race.Game.StepSeconds(2f);
        Assert.Equal((1f, 0), (SpellRace.Speed(race.Hero), race.IconsOn(race.Hero)));
    }

    [Fact]
    public void Two_bots_slowing_each_other_leave_nobody_slowed_once_both_casts_have_ended()
    {
        var race = SpellRace.Start(SpellRace.NoSpell).ToFirstQuestion();

        race.Cast(race.Bot(0), SpellRace.Slowdown);
        race.Game.StepSeconds(2f);
        race.Cast(race.Bot(1), SpellRace.Slowdown);
        // A caster is spared its own spell, so each bot has one icon and the hero two. The hero's
        // speed stays at 0.3, as two slow-downs do not add up.
        AssertState(race, "0.3 0.3 0.3", "0 0 0", "2 1 1");

        // Now past 5 seconds, so the first cast has ended. It returns the hero to 1 even though
        // the second cast still holds, which is why the hero keeps an icon without being slow.
        race.Game.StepSeconds(3.1f);
        AssertState(race, "1 0.3 1", "0 0 0", "1 1 0");
        // Past 7 seconds the second cast, made at 2, is over as well.
        race.Game.StepSeconds(2f);
        AssertState(race, "1 1 1", "0 0 0", "0 0 0");
    }

    [Fact]
    public void The_hero_freezing_between_questions_freezes_the_next_countdown_and_the_once_a_level_spells_return_next_level()
    {
        var race = SpellRace.Start(SpellRace.NoSpell, questions: 2).ToFirstQuestion();
        var timer = race.Run.Quiz.quizTimer;
        race.AnswerRight();

        // AnswerRight returns at the verdict, so this cast falls between two countdowns. The icon
        // marks the waiting freeze and goes once the next countdown is frozen.
        race.Cast(race.Hero, SpellRace.Freeze);
        Assert.Equal(1, race.IconsOn(race.Hero));
        race.ToNextQuestion();
        race.Game.Step();
        Assert.True(timer.frozenState.ActiveSelf);
        Assert.False(timer.TimerIsWorks());
        Assert.Equal(0, race.IconsOn(race.Hero));

        // Both once-a-level spells are back for the next level.
        race.Cast(race.Bot(0), SpellRace.Shield);
        var freeze = race.Game.Find<AutoFreezeQTimerSpell>();
        var shield = race.Game.Find<AutoShieldSelfSpell>();
        Assert.True(freeze.spellUsedOnLevel && shield.spellUsedOnLevel);
        race.Game.Resolve<GameLevelController>().Restart();
        race.Game.RunUntil(() => !freeze.spellUsedOnLevel && !shield.spellUsedOnLevel, 5f, "the next level's load");
    }

    [Fact]
    public void A_shielded_wrong_answer_does_not_fall_and_the_shield_icon_goes_with_the_protection()
    {
        var race = SpellRace.Start(SpellRace.NoSpell).ToFirstQuestion();
        race.Cast(race.Hero, SpellRace.Shield);
        Assert.Equal(1, race.IconsOn(race.Hero));
        Assert.True(race.Hero.charLogic.fallProtectionVisual!.ActiveSelf);

        race.Run.Quiz.AnswerSelected(race.Run.WrongAnswer());
        // Long enough for a fall to show if the protection failed. The same first question is then
        // asked again, so the shield saves the hero but does not count as a right answer.
        race.Game.StepSeconds(4f);

        Assert.False(race.Hero.onFall);
        Assert.False(race.Hero.charLogic.fallProtection);
        Assert.Equal(0, race.IconsOn(race.Hero));
        Assert.True(race.Run.QuestionShown);
        Assert.Same(race.Run.Dispenser.GetQuestionData(0), race.Run.Quiz.questionData);
    }

    [Fact]
    public void The_hero_casting_the_shield_while_the_shield_offer_is_open_closes_the_offer()
    {
        var run = Race.RaceRun.Open().Play(declineShield: false).RunToShieldOffer();
        var offer = run.Game.Resolve<FallSaferGiverController>();
        // Counted and not just noted, so a cast that closed the offer twice would fail too.
        var closes = 0;
        offer.CloseAction += () => closes++;
        var shield = run.Game.Resolve<CharacterFactory>().GetCharacterSpellById(SpellRace.Shield)!;

        run.Game.Resolve<SpellActivator>().UseSpell(run.Hero, shield);

        Assert.Equal(1, closes);
        Assert.False(run.ShieldOffer.visual.ActiveSelf);
        Assert.True(run.HeroLogic.fallProtection);
    }

    [Fact]
    public void A_bot_casts_the_slow_down_it_planned_and_the_hero_shows_it_slowed_until_the_spell_ends()
    {
        var race = SpellRace.Start(SpellRace.NoSpell, SpellRace.Slowdown, questions: 4, botSpellChance: 1f);
        var bots = race.Game.Engine.FindAll<BotLogic>();
        // Only the first bot plans its spell.
        bots[1].SetBotLogicData(new BotLogicData(1, 1f, 1f, 0f, 0f));
        var casts = new List<(int Caster, int Spell)>();
        race.Activator.CharacterUseSpellAction += (c, s) => casts.Add((c, s));
        var heroEffects = race.Hero.RequireComponent<RunnerSpeedEffects>();

        // Stops as soon as the cast is reported, so the question number, speed and icon are read
        // before the spell can end.
        race.Game.RunUntil(() => casts.Count > 0, 40f, "the first bot's cast");

        var caster = bots[0];
        Assert.Equal(caster.charController!.id, Assert.Single(casts).Caster);
        Assert.Equal(race.SpellOf(SpellRace.Slowdown).f_id, casts[0].Spell);
        Assert.Equal(caster.activateSpellQuestionNumber, caster.currentQuestionOnLevelNumb);
        Assert.Equal(0.3f, SpellRace.Speed(race.Hero));
        Assert.Equal(1, race.IconsOn(race.Hero));
        // Speed and icon change with the cast itself, but the tint is read only after a frame has
        // passed.
        race.Game.Step();
        Assert.True(heroEffects.ShowsSlowTint);
    }

    /// <summary>
    /// Compares the three lists first, then steps one frame before checking the looks: speed lines
    /// go with a speed above 1, the tint with one below 1, and neither with exactly 1. The step
    /// means every call moves the game on by a frame.
    /// </summary>
    private static void AssertState(SpellRace race, string speeds, string protections, string icons)
    {
        Assert.Equal(Numbers(speeds), race.Runners.Select(SpellRace.Speed));
        Assert.Equal(Numbers(protections), race.Runners.Select(r => r.charLogic.fallProtection ? 1f : 0f));
        Assert.Equal(Numbers(icons), race.Runners.Select(r => (float)race.IconsOn(r)));
        race.Game.Step();
        foreach (var runner in race.Runners)
        {
            var effects = runner.RequireComponent<RunnerSpeedEffects>();
            Assert.Equal((SpellRace.Speed(runner) > 1f, SpellRace.Speed(runner) < 1f),
                (effects.ShowsSpeedLines, effects.ShowsSlowTint));
        }
    }

    /// <summary>
    /// Turns "1 0.3 0.3" into three numbers. The invariant culture keeps the point a decimal sign
    /// on machines set to use a comma.
    /// </summary>
    private static float[] Numbers(string list) =>
        list.Split(' ').Select(n => float.Parse(n, System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// Lists the colours in effect on every mesh of every runner in a fixed order, so comparing two
    /// lists also notices a mesh added or removed.
    /// </summary>
    private static List<Engine.Rendering.Color> LookColours(SpellRace race) => race.Runners
        .SelectMany(r => r.GetComponentsInChildren<Engine.Rendering.MeshRenderer>())
        .Select(m => m.EffectiveColor).ToList();
}
