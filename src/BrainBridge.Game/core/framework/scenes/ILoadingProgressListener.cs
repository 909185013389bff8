/*
 * Takes loading progress, which ControllerAsyncLoader sends each frame as 0 to 1.
 */
namespace Framework.Managers;

public interface ILoadingProgressListener
{
    void SetLoadingProgress(float _progress);
}
