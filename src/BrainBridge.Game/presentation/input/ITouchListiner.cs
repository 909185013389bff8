using System.Numerics;

namespace Framework.Interfaces;

/// <summary>A world object that reacts to a tap on it; <paramref name="_pos"/> is where the tap hit it.</summary>
public interface ITouchListiner
{
    void OnTouch(Vector3 _pos);
}
