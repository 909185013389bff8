using System.Globalization;
using System.Text.Json;
using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Core;

namespace BrainBridge.Progression;

/// <summary>
/// The player's characters: the one raced with, and the reward characters bought with a video. Every change is
/// stored at once under "userCharData".
/// </summary>
public sealed class UserCharsModel : Behaviour
{
    public const string UserCharDataKey = "userCharData";

    public UserCharData userCharData = new();
    public int defStartChar = -1;

    public event Action<int>? CurrentCharChangeAction;

    public int CurrentCharTypeId => userCharData.currentCharTypeId;

    public List<int> CharList => userCharData.charList;

    protected override void Awake() => Load();

    public void Load()
    {
        userCharData = new UserCharData();
        var prefs = Engine.Preferences;
        if (!prefs.HasKey(UserCharDataKey))
        {
            userCharData.currentCharTypeId = defStartChar;
            Save();
            return;
        }
        if (ReadStored(prefs.GetString(UserCharDataKey)) is not { } stored)
        {
            // Not the record: the player starts again from the first character rather than never loading.
            userCharData.currentCharTypeId = defStartChar;
            Save();
            prefs.NoteRepair($"{UserCharDataKey} was no character record");
            return;
        }
        userCharData = stored;
        userCharData.charList ??= new List<int>();
        ForgetUnknownCurrentChar();
    }

    public void Save() => Engine.Preferences.SetString(UserCharDataKey, RecordJson.ToJson(userCharData));

    public void SetCurrentChar(int _charId)
    {
        userCharData.currentCharTypeId = _charId;
        Save();
        CurrentCharChangeAction?.Invoke(_charId);
    }

    public bool CharIsBuyed(int _charId) => userCharData.charList.Contains(_charId);

    public void AddNewChar(int _charId)
    {
        userCharData.charList.Add(_charId);
        Save();
    }

    public void AddNewChar(int[] _charArray)
    {
        userCharData.charList.AddRange(_charArray);
        Save();
    }

    private UserCharData? ReadStored(string text)
    {
        try
        {
            return RecordJson.FromJson<UserCharData>(text);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Engine.Log.Warning($"The stored characters are no character record ({e.Message}); the first " +
                               "character is shown and the record is written anew.");
            return null;
        }
    }

    /// <summary>
    /// A current character the shop no longer sells (an older or edited save) would leave the shop empty and the
    /// hero without a look: the player starts again from the first character and keeps what was bought.
    /// </summary>
    private void ForgetUnknownCurrentChar()
    {
        var id = userCharData.currentCharTypeId;
        if (id == defStartChar || E_CHARACTER_SHOP.FindEntity(e => e.f_charId == id) is not null) return;
        Engine.Log.Warning("Сохранённого персонажа " + id.ToString(CultureInfo.InvariantCulture) +
                           " нет в магазине: показан первый персонаж.");
        userCharData.currentCharTypeId = defStartChar;
        Save();
    }
}
