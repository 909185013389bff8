/*
 * Receives an interstitial advertisement's callbacks, from load result through showing and click
 * to closing.
 */
namespace BrainBridge.Core;

public interface IInterstitialAdListener
{
    void OnInterstitialLoaded(bool isPrecache);

    void OnInterstitialShown();

    void OnInterstitialClosed();

    void OnInterstitialClicked();

    void OnInterstitialFailedToLoad();
}
