/*
 * Supplies a path as a string, chosen by the implementer.
 */
namespace Framework.Interfaces;

public interface IPathProvider
{
    string GetPath();
}
