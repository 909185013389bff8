using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Tweens;

namespace BrainBridge.Race;

/// <summary>
/// One block of a lane. It can sink out of reach (a runner on it loses contact and falls into the water) and rise
/// back to where it was built.
/// </summary>
public class GameCell : Behaviour
{
    /// <summary>World height a collapsed cell sinks to: well under the water.</summary>
    public const float KilledHeight = -2f;

    /// <summary>Runners always walk at this height, whatever the cell's own placement.</summary>
    public const float StepHeight = 1.5f;

    public CellMovePointGetter movePointGetter = null!;
    public float killAnimTime = 1f;
    public Vector3 defPos;

    private bool defPosTaken;

    /// <summary>Where a runner stands on this cell: the next standing point at walking height.</summary>
    public Vector3 StepPointPos
    {
        get
        {
            var point = movePointGetter.GetMovePointTransform().Position;
            return new Vector3(point.X, StepHeight, point.Z);
        }
    }

    protected override void Start() => TakeDefPos();

    public virtual void KillCell()
    {
        TakeDefPos();
        Transform.TweenPositionY(KilledHeight, killAnimTime).SetEase(Ease.InOutElastic).SetRecyclable();
    }

    public void ReviveCell()
    {
        TakeDefPos();
        Transform.TweenPositionY(defPos.Y, killAnimTime).SetEase(Ease.InOutElastic).SetRecyclable();
    }

    /// <summary>
    /// The built position is taken on the first frame, once the block has been attached where it belongs; a cell
    /// asked to move before that takes it then.
    /// </summary>
    private void TakeDefPos()
    {
        if (defPosTaken) return;
        defPosTaken = true;
        defPos = Transform.Position;
    }
}
