using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Sdk;

namespace BrainBridge;

/// <summary>The game's whole analytics vocabulary: each call builds its parameter map in a fixed order.</summary>
public sealed class VexaAnalyticsEventsWrapper : Behaviour
{
    [Inject] private StatisticSystemController statisticSystemController = null!;

    public bool IsInitialized { get; private set; }

    protected override void Start()
    {
        MonoInjectionExtension.Inject(this);
        Init();
    }

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        var sdks = PlatformSdks.For(Engine);
        statisticSystemController.AddStatisticSystem(new SS_DummyAnalytics(Engine.Log));
        statisticSystemController.AddStatisticSystem(
            new SS_AttributionTracker(sdks.Tracker, GameSettingsRegistry.For(Engine).AttributionSdkKey));
        statisticSystemController.AddStatisticSystem(new SS_CloudAnalytics(sdks.Cloud));
        statisticSystemController.Init();
    }

    public void Question_Result(int _questionId, string _state) => Send("Question_Result", new()
    {
        ["State"] = _state,
        ["ID"] = _questionId.ToString(CultureInfo.InvariantCulture),
    });

    /// <summary>The player flagged a question as wrong; the question tables' maintainers read these.</summary>
    public void Question_Report(int _questionId, int _level) => Send("Question_Report", new()
    {
        ["ID"] = _questionId.ToString(CultureInfo.InvariantCulture),
        ["Level"] = _level.ToString(CultureInfo.InvariantCulture),
    });

    public void ButtonClick(string _buttonName, string _screenName) => Send("Button_Click", new()
    {
        ["ButtonName"] = _buttonName,
        ["Screen"] = _screenName,
    });

    public void PushEnter(string _pushName) => Send("Push_Enter", new() { ["Name"] = _pushName });

    public void Ads_Shown(string _adType, string _placement, string _state) => Send("Ads_Shown", new()
    {
        ["Type"] = _adType,
        ["Placement"] = _placement,
        ["State"] = _state,
    });

    public void LevelStart(int _number) => Send("Level_Start", new()
    {
        ["Number"] = _number.ToString(CultureInfo.InvariantCulture),
        ["State"] = "Start",
    });

    public void LevelEnd(int _number, string _state, float _time) => Send("Level_End", new()
    {
        ["Number"] = _number.ToString(CultureInfo.InvariantCulture),
        ["State"] = _state,
        // The same text on every device: a comma from the player's locale would break the dashboards' numbers.
        ["Time"] = _time.ToString(CultureInfo.InvariantCulture),
    });

    private void Send(string eventName, Dictionary<string, string> eventParams) =>
        statisticSystemController.SendEvent(eventName, eventParams);
}
