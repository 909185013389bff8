using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Spells;

namespace BrainBridge.Race;

/// <summary>
/// A runner's face to the rest of the race: its race id, nickname and colour, the animations that go with its
/// answers and moves, and its falls, revives, win and loss.
/// </summary>
public abstract class CharController : Behaviour
{
    public const float TurnToCameraTime = 1f;
    public const float GreetingTurnTime = 0.4f;
    public const float SadWalkSpeed = 2f;

    public CharLogic charLogic = null!;
    public TextLabel3D? nameTxtField;
    public bool happyAnswerMoveEffect;
    public bool answerRecivedMoveEffect;
    public bool answerWrongMoveEffect;
    public HeroAnimController heroAnimController = null!;
    public GameCellMove gameCellMove = null!;
    public float rotSpeed = 2f;
    public int id;
    public bool onFall;
    public string nickName = "";
    public Color charColor = Color.White;

    /// <summary>The spell icons over this runner; the spells show and hide theirs through it.</summary>
    public CharacterActiveEffectsShower? characterActiveEffectsShower;

    public event Action<int>? DieCharAction;

    public event Action<int>? ReviveCharAction;

    protected override void Awake()
    {
        Subscribe(() => charLogic.AnswerReceivedAction += AnswerRecived,
            () => charLogic.AnswerReceivedAction -= AnswerRecived);
        Subscribe(() => charLogic.AnswerCorrectAction += AnswerCorrect,
            () => charLogic.AnswerCorrectAction -= AnswerCorrect);
        Subscribe(() => charLogic.AnswerWrongAction += AnswerWrong, () => charLogic.AnswerWrongAction -= AnswerWrong);
        Subscribe(() => charLogic.AnswerNotReceivedAction += AnswerNotRecived,
            () => charLogic.AnswerNotReceivedAction -= AnswerNotRecived);
        Subscribe(() => charLogic.CharOnFinishAction += CharReachFinishHandler,
            () => charLogic.CharOnFinishAction -= CharReachFinishHandler);
        Subscribe(() => gameCellMove.MoveStartAction += MoveStartHandler,
            () => gameCellMove.MoveStartAction -= MoveStartHandler);
        Subscribe(() => gameCellMove.MoveEndAction += MoveEndHandler,
            () => gameCellMove.MoveEndAction -= MoveEndHandler);
    }

    public virtual void CharReachFinishHandler() => Win();

    /// <summary>Speed spells change both the runner's own delays and its moves.</summary>
    public virtual void SetMoveSpeedModifer(float _moveSpeedModiferPersent)
    {
        charLogic.SetSpeedModifer(_moveSpeedModiferPersent);
        gameCellMove.SetMoveSpeed(_moveSpeedModiferPersent);
    }

    public float GetFinalProgress() => gameCellMove.progressToFinal;

    public void SetColor(Color color)
    {
        charColor = color;
        if (nameTxtField is not null) nameTxtField.Color = color;
    }

    public void SetNickname(string name)
    {
        nickName = name;
        if (nameTxtField is not null) nameTxtField.Text = name;
    }

    public void SetId(int _id) => id = _id;

    public void ActivateFallProtection() => charLogic.ActivateFallProtection();

    public void Die() => DieCharAction?.Invoke(id);

    public void Revive() => ReviveCharAction?.Invoke(id);

    public void SayHi() => gameCellMove.TurnToMainCamera(GreetingTurnTime, heroAnimController.Hi);

    public void Win()
    {
        if (onFall) return;
        Engine.Log.Info("WIN!");
        gameCellMove.TurnToMainCamera(TurnToCameraTime, null);
        heroAnimController.WinAnim();
        DisableMove();
    }

    public void Loose()
    {
        if (onFall) return;
        gameCellMove.TurnToMainCamera(TurnToCameraTime, null);
        heroAnimController.LooseAnim();
        DisableMove();
    }

    public void DisableMove()
    {
        charLogic.Enabled = false;
        gameCellMove.Enabled = false;
    }

    public void EnableMove()
    {
        charLogic.Enabled = true;
        gameCellMove.Enabled = true;
    }

    public void SetMoveCellList(List<GameCell> cells) => gameCellMove.SetMoveCellList(cells);

    public void AnswerRecived(int _answNumb) => answerRecivedMoveEffect = true;

    public void AnswerCorrect(int _answNumb)
    {
        heroAnimController.HappyEmotion();
        happyAnswerMoveEffect = true;
    }

    public void AnswerWrong(int _answNumb)
    {
        heroAnimController.Fall();
        answerWrongMoveEffect = true;
        onFall = true;
    }

    public void AnswerNotRecived()
    {
        heroAnimController.Fall();
        onFall = true;
    }

    /// <summary>The move's mood: a sad walk after a mistake, a happy run after a right answer, a walk to an answer.</summary>
    public void MoveStartHandler()
    {
        if (answerWrongMoveEffect)
        {
            answerWrongMoveEffect = false;
            heroAnimController.SadWalk(SadWalkSpeed);
        }
        else if (happyAnswerMoveEffect)
        {
            happyAnswerMoveEffect = false;
            heroAnimController.RunHappy();
        }
        else if (answerRecivedMoveEffect)
        {
            answerRecivedMoveEffect = false;
            heroAnimController.Walk();
        }
        else
        {
            heroAnimController.Run();
        }
    }

    /// <summary>
    /// After every move the runner turns to the camera and idles, a runner that has just answered wrong too: its
    /// fall pose gives way to the idle on the answer cell until that cell collapses under it.
    /// </summary>
    public void MoveEndHandler()
    {
        gameCellMove.TurnToMainCamera(TurnToCameraTime, null);
        heroAnimController.Idle();
    }
}
