namespace Framework.Interfaces;

/// <summary>Something that loads a level and says when it starts and when it is done.</summary>
public interface ILoader
{
    Action? OnLoadFinished { get; set; }

    Action? OnLoadStarted { get; set; }
}
