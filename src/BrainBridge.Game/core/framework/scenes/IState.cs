/*
 * Paired show and hide steps, which LoaderView implements by toggling its object.
 */
namespace Framework.Managers;

public interface IState
{
    void Load();

    void Unload();
}
