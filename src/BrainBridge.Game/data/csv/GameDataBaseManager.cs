using BrainBridge.Engine.Core;

namespace BrainBridge.Data;

/// <summary>Loads the "Balance" text table on creation and answers cell lookups; "0" until it is ready.</summary>
public sealed class GameDataBaseManager : Behaviour
{
    public const string BalanceTableName = "Balance";

    public GameDataBaseController? gameDataBaseController;
    public bool isInit;

    /// <summary>Where the text resources are read from; the shipped content when not set.</summary>
    public string? contentDirectory;

    protected override void Awake() => Init();

    public void Init()
    {
        if (isInit) return;
        gameDataBaseController = new GameDataBaseController();
        gameDataBaseController.Init(new CVSParser(contentDirectory));
        gameDataBaseController.AddDataTable(BalanceTableName);
        isInit = true;
        Engine.Log.Info("GameDataBaseManager: INIT END");
    }

    public string GetData(string _dataTableName, string _paramName, int _paramIndex)
    {
        if (isInit && gameDataBaseController is not null)
            return gameDataBaseController.GetData(_dataTableName, _paramName, _paramIndex);
        Engine.Log.Info("GameDataBaseManager: BG NOT INIT");
        return "0";
    }
}
