namespace Framework.Interfaces;

/// <summary>Scenery that something else operates: a gate that a trigger zone opens.</summary>
public interface IInteractiveObject
{
    void Interact();
}
