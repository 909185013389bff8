namespace Framework.Interfaces;

/// <summary>A flat (2D) world object that reacts to a tap on it.</summary>
public interface IRayCastListiner
{
    void RayCastClick();
}
