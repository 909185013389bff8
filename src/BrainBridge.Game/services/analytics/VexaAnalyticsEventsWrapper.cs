using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Scenes;
using BrainBridge.Sdk;
using Framework.Utility;

namespace BrainBridge.Services;

/// <summary>The game's whole analytics vocabulary: each call builds its parameter map in a fixed order.</summary>
public sealed class VexaAnalyticsEventsWrapper : Behaviour
{
    [Inject] private StatisticSystemController statisticSystemController = null!;

    private readonly Dictionary<string, string> parameters = new();

    public bool IsInitialized { get; private set; }

    protected override void Start()
    {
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

    public void Question_Result(int _questionId, string _state) =>
        Send("Question_Result", Map("State", _state, "ID", NumberTexts.Of(_questionId)));

    /// <summary>The player flagged a question as wrong; the question tables' maintainers read these.</summary>
    public void Question_Report(int _questionId, int _level) =>
        Send("Question_Report", Map("ID", NumberTexts.Of(_questionId), "Level", NumberTexts.Of(_level)));

    public void ButtonClick(string _buttonName, string _screenName) =>
        Send("Button_Click", Map("ButtonName", _buttonName, "Screen", _screenName));

    public void PushEnter(string _pushName) => Send("Push_Enter", Map("Name", _pushName));

    public void Ads_Shown(string _adType, string _placement, string _state) =>
        Send("Ads_Shown", Map("Type", _adType, "Placement", _placement, "State", _state));

    public void LevelStart(int _number) =>
        Send("Level_Start", Map("Number", NumberTexts.Of(_number), "State", "Start"));

    // The same text on every device: a comma from the player's locale would break the dashboards' numbers.
    public void LevelEnd(int _number, string _state, float _time) => Send("Level_End",
        Map("Number", NumberTexts.Of(_number), "State", _state, "Time", _time.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The one parameter map, cleared and filled in order for each event: the back-ends read it during the call
    /// and keep nothing of it, so an answer's event makes no map of its own.
    /// </summary>
    private Dictionary<string, string> Map(string key, string value, string? key2 = null, string? value2 = null,
        string? key3 = null, string? value3 = null)
    {
        parameters.Clear();
        parameters[key] = value;
        if (key2 is not null) parameters[key2] = value2!;
        if (key3 is not null) parameters[key3] = value3!;
        return parameters;
    }

    private void Send(string eventName, Dictionary<string, string> eventParams) =>
        statisticSystemController.SendEvent(eventName, eventParams);
}
