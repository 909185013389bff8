using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Presentation;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// The first-start privacy notice counts as read, so a measured run shows the game as a returning player sees it
/// rather than behind the notice.
/// </summary>
internal sealed class PolicyTakenAsRead : IGameDriver
{
    public void Started(GameEngine engine) => engine.Preferences.SetInt(LicensePopup.PolicyAcceptedKey, 1);
}
