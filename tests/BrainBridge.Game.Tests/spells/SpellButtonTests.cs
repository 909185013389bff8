/*
 * Plays races through SpellRace to check the hero's spell button: how it charges, casts, hides and
 * returns, how a video or a rival's cast changes it, and the hint shown with it. Most tests run to
 * the first question, then take turns between an answer or a tap and running the game until the
 * expected state appears. The controller holds the countdown and the view holds readiness and
 * visibility, so the tests read both.
 */
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Progression;
using BrainBridge.Race;
using BrainBridge.Spells;

namespace BrainBridge.Game.Tests.Spells;

public sealed class SpellButtonTests
{
    [Fact]
    public void The_button_charges_with_right_answers_only_casts_when_ready_and_hides_until_the_next_race()
    {
        // The speed-up needs three right answers.
        var race = SpellRace.Start(SpellRace.SpeedUp).ToFirstQuestion();
        var view = race.Button;
        Assert.True(view.visual.ActiveSelf);
        // The bar shows the share still to charge: 3 of 3 gives 1, 2 of 3 gives 2/3, and 0 means
        // ready.
        Assert.Equal((3, false, 1f, "3"), State(race));

        // A wrong answer the fall protection takes does not count.
        race.Hero.ActivateFallProtection();
        // The protection keeps the hero in the race, so another countdown starts and the count can
        // be checked there: it must still be 3.
        race.Run.Quiz.AnswerSelected(race.Run.WrongAnswer());
        race.ToNextQuestion();
        Assert.Equal(3, race.ButtonController.spellCountdown);

        race.AnswerRight();
        race.Game.StepSeconds(0.6f);
        Assert.Equal((2, false, 2f / 3f, "2"), State(race));
        // Takes the count from 2 to 0. Each round waits for a countdown first, because the last
        // question has already been answered.
        for (var i = 0; i < 2; i++)
        {
            race.ToNextQuestion();
            race.AnswerRight();
        }
        race.Game.StepSeconds(0.6f);
        Assert.Equal((0, true, 0f, "0"), State(race));
        Assert.True(view.spellReadyState.ActiveSelf);
        Assert.False(view.spellLoadingState.ActiveSelf);

        // The tap casts at once: the hero's speed doubles, the button hides and the count is back
        // at 3 for the next charge.
        race.Game.Click(view.spellButton);
        Assert.Equal(2f, SpellRace.Speed(race.Hero));
        Assert.False(view.visual.ActiveSelf);
        Assert.Equal((3, false, 1f, "3"), State(race));

        // Charging goes on while hidden; the charge carries over to the next race, which shows the button again.
        race.ToNextQuestion();
        race.AnswerRight();
        Assert.False(view.visual.ActiveSelf);
        Assert.Equal(2, race.ButtonController.spellCountdown);
        // The player's level unlocks the character, so the shop keeps it at the next Play.
        race.Game.Resolve<LeagePresenter>().currentLevel = 10;
        race.Game.Resolve<GameLevelController>().Restart();
        race.Game.RunUntil(() => race.Game.Find<MenuView>().visual.ActiveSelf, 10f, "the menu");
        race.Game.StepSeconds(1.2f);
        race.Run.Play();
        race.Game.RunUntil(() => view.visual.ActiveSelf, 20f, "the next race start");
        // The character is compared along with the count, since a 2 only proves a carried charge
        // if the hero still wears the same character.
        Assert.Equal((SpellRace.SpeedUp, 2), (race.Game.Resolve<UserCharsModel>().CurrentCharTypeId,
            race.ButtonController.spellCountdown));
    }

    [Fact]
    public void Tapping_a_charging_button_offers_a_video_that_makes_it_ready_only_when_watched_to_the_end()
    {
        var race = SpellRace.Start(SpellRace.Slowdown).ToFirstQuestion();
        var controller = race.ButtonController;

        // Passing false stands for a video closed before its end, which must leave the button
        // charging.
        controller.OnRewardedVideoClosed(false);
        Assert.False(race.Button.isReady);

        // The first tap only makes the button ready: the bot's speed is still 1 and the countdown
        // still 4, so readiness does not depend on the count reaching 0. The second tap is the one
        // that casts and slows the bot to 0.3.
        race.Game.Click(race.Button.spellButton);
        Assert.True(race.Button.isReady);
        Assert.Equal(4, controller.spellCountdown);
        Assert.Contains(race.Game.Log.Lines, l => l.Contains("ButtonName=UnlockSpell, Screen=GamePlay"));
        Assert.Equal(1f, SpellRace.Speed(race.Bot(0)));

        race.Game.Click(race.Button.spellButton);
        Assert.Equal(0.3f, SpellRace.Speed(race.Bot(0)));
    }

    [Fact]
    public void The_button_hides_at_a_fall_shows_again_after_a_revive_and_hides_at_the_win()
    {
        var race = SpellRace.Start(SpellRace.Freeze, questions: 2).ToFirstQuestion();
        var view = race.Button.visual;
        Assert.True(view.ActiveSelf);

        race.Run.Quiz.AnswerSelected(race.Run.WrongAnswer());
        race.Game.RunUntil(() => race.Hero.onFall && !view.ActiveSelf, 10f, "the fall");
        var resume = race.Game.Find<ResumeRewardView>();
        // The continue button can be tapped only once it is reachable, which may be some time
        // after the fall itself.
        race.Game.RunUntil(() => resume.resumeBtn.IsReachable(), 10f, "the continue offer");
        race.Game.Click(resume.resumeBtn);
        race.Game.RunUntil(() => view.ActiveSelf, 5f, "the revive");

        // Both conditions are needed: the answer should come when the question is on screen and
        // its countdown is running.
        race.Game.RunUntil(() => race.Run.QuestionShown && race.Run.Quiz.quizTimer.TimerIsWorks(), 10f,
            "the question after the revive");
        race.AnswerRight();
        race.Game.RunUntil(() => !view.ActiveSelf, 20f, "the win");
        Assert.True(race.Game.Find<GameWinView>().SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_hero_whose_spell_is_the_shield_skips_the_shield_offer_and_one_without_a_spell_has_no_button()
    {
        // Not run to the first question, because the offer has its place before the race start and
        // is checked there first.
        var shielded = SpellRace.Start(SpellRace.Shield);
        var offer = shielded.Game.Find<FallSaferGiverController>();
        Assert.True(offer.locked);
        Assert.False(offer.isOpened);
        // Nobody declines an offer here, so reaching the start shows that the locked offer does
        // not hold up the race.
        shielded.Run.Game.RunUntil(() => shielded.Run.LevelStartedCount > 0, 15f, "the race start");
        Assert.True(shielded.Button.visual.ActiveSelf);

        var plain = SpellRace.Start(SpellRace.NoSpell).ToFirstQuestion();
        Assert.False(plain.ButtonController.spellIsAvaible);
        Assert.False(plain.Button.visual.ActiveSelf);
        Assert.False(plain.Game.Find<FallSaferGiverController>().locked);
    }

    [Theory]
    [InlineData(SpellRace.Shield, 15)]
    [InlineData(SpellRace.Freeze, 9)]
    public void A_once_a_level_spell_a_rival_spent_shows_as_spent_takes_no_tap_and_keeps_its_charge(int hero, int rival)
    {
        var race = SpellRace.Start(hero, botCharacter: rival).ToFirstQuestion();
        var view = race.Button;
        // Charges the button without any answers, so what follows tells a spent spell from one
        // that is merely not ready.
        race.ButtonController.SetReadyState();
        // The cases rest on this: two different characters, such as 5 and 15, carry the same spell
        // id, so the rival's cast uses up the hero's spell too.
        Assert.Equal(race.SpellOf(hero).f_id, race.SpellOf(rival).f_id);

        race.Cast(race.Bot(0), rival);
        race.Game.Step();

        Assert.True(view.isSpent);
        Assert.True(view.spellSpentState!.ActiveSelf);
        Assert.Equal(BrainBridge.Engine.Localization.Strings.Get(SpellActivatorButtonController.SpentByRivalKey), view.spellSpentText!.Value);
        // A cast would hide the button and reset its charge, so a button still visible and ready
        // shows the tap was ignored.
        race.Game.Click(view.spellButton);
        Assert.True(view.visual.ActiveSelf);
        Assert.True(view.isReady);
        Assert.False(race.Hero.charLogic.fallProtection);

        // The next level gives the spell back, charged as it was.
        race.Game.Resolve<GameLevelController>().Restart();
        race.Game.RunUntil(() => race.Game.Find<MenuView>().visual.ActiveSelf, 10f, "the menu");
        Assert.False(view.isSpent);
        Assert.True(view.isReady);
        Assert.True(view.spellReadyState.ActiveSelf);
    }

    [Fact]
    public void The_first_spell_button_carries_a_hint_of_what_it_does_and_of_the_video_and_is_then_remembered_as_seen()
    {
        var race = SpellRace.Start(SpellRace.Shield).ToFirstQuestion();
        var hint = race.Game.Find<BrainBridge.Presentation.FirstSpellHint>();
        Assert.True(hint.IsShown);
        // The hint joins two texts, the spell's own first and the one about the video last, so
        // each end is checked separately.
        Assert.StartsWith(BrainBridge.Engine.Localization.Strings.Get("hint.spell.shield"), hint.text.Value);
        Assert.EndsWith(BrainBridge.Engine.Localization.Strings.Get(BrainBridge.Presentation.FirstSpellHint.VideoKey), hint.text.Value);

        race.Game.StepSeconds(BrainBridge.Presentation.FirstSpellHint.ShowSeconds + 0.1f);
        Assert.False(hint.IsShown);
        // Seen is stored once the race lets the button go: here at the hero's fall.
        race.Run.Quiz.AnswerSelected(race.Run.WrongAnswer());
        race.Game.RunUntil(() => !race.Button.visual.ActiveSelf, 10f, "the fall");
        // Gives the hint one more frame after the button has gone before the stored value is read.
        race.Game.Step();
        Assert.Equal(1, race.Game.Engine.Preferences.GetInt(BrainBridge.Presentation.FirstSpellHint.ShownKey));
    }

    private static (int Count, bool Ready, float Bar, string Label) State(SpellRace race) =>
        (race.ButtonController.spellCountdown, race.Button.isReady, race.Button.spellCountDownBar.FillAmount,
            race.Button.spellCountDownText.Value);
}
