/*
 * Activates the social SDK on Awake, at once if it is already initialized and otherwise from the
 * init callback, and turns its show and hide notices into a hold on game time.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Presentation;
using BrainBridge.Sdk.Social;
using BrainBridge.Sdk;

namespace BrainBridge.Services;

/// <summary>Starts the social service and reports the app's activation; holds game time while it covers it.</summary>
public sealed class SocialSdkInitializer : Behaviour
{
    private SocialSdk social = null!;

    protected override void Awake()
    {
        social = PlatformSdks.For(Engine).Social;
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(InitCallback, OnHideUnity);
    }

    private void InitCallback()
    {
        if (social.IsInitialized) social.ActivateApp();
        else Engine.Log.Error("Failed to initialize the social SDK.");
    }

    /// <summary>
    /// False means the game is covered, so time is held under the Social key; true releases that
    /// same key.
    /// </summary>
    private void OnHideUnity(bool isGameShown)
    {
        var holds = GameTimeHolds.For(Engine);
        if (isGameShown) holds.Release(GameTimeHolds.Social);
        else holds.Hold(GameTimeHolds.Social);
    }
}
