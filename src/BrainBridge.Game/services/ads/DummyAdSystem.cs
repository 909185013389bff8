using BrainBridge.Core;

namespace BrainBridge.Services;

/// <summary>Offline ads: shows nothing, logs what it would do and grants every rewarded video at once.</summary>
public sealed class DummyAdSystem : BaseAdSystem
{
    private const string Prefix = "===DUMMYADS===: ";

    public override void Init()
    {
        Load();
        Engine.Log.Info(Prefix + "Инициализация завершена");
    }

    public override bool rewardVideoIsLoaded()
    {
        Engine.Log.Info(Prefix + "Проверка на загрузку рекламы результат: true");
        return true;
    }

    public override void ShowInterstetial(Action<bool> IsLoaded, string placement)
    {
        if (!AdIsEnable())
        {
            IsLoaded(false);
            return;
        }
        Engine.Log.Info(Prefix + "Показать межстраничку");
        // The caller learns that an interstitial is coming before it is shown, so it can register as the listener
        // that hears it close.
        IsLoaded(true);
        if (interstitialAdListener is { } listener)
        {
            listener.OnInterstitialShown();
            listener.OnInterstitialClosed();
        }
    }

    public override void ShowRewardedVideo(Action<bool> IsLoaded, string placement)
    {
        Engine.Log.Info(Prefix + "Показать видео с наградой");
        if (rewardedVideoAdListener is { } listener)
        {
            Engine.Log.Info("===DUMMYADS:=== Показ видео с наградой успешно завершен");
            listener.OnRewardedVideoShown();
            listener.OnRewardedVideoFinished(1, "coins");
            listener.OnRewardedVideoClosed(true);
        }
        IsLoaded(true);
    }

    public override (string Name, double Amount) GetRewardParameters() => ("coins", 1);

    public override void ShowBanner(string placement, int _bannerPos)
    {
        if (AdIsEnable()) Engine.Log.Info(Prefix + "Показать баннер");
    }

    public override void HideBanner() => Engine.Log.Info(Prefix + "Скрыть баннер");
}
