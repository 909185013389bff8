/*
 * Holds the nickname in memory, loads it from the preferences on Awake, and saves and announces
 * each change made through SetNickname.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;

namespace BrainBridge.Progression;

/// <summary>The player's nickname, stored exactly as typed (an empty one included) under "nickname".</summary>
public sealed class UserNicknameModel : Behaviour
{
    public const string NicknameKey = "nickname";

    public string nickname = "";
    public string defNickname = Strings.Get("nickname.default");

    public event Action? NicknameChangeAction;

    public string Nickname => nickname;

    protected override void Awake() => Load();

    public void Load() => nickname = Engine.Preferences.GetString(NicknameKey, defNickname);

    public void SetNickname(string _nickname)
    {
        // Null is stored as an empty name. The field is set before the event because listeners
        // read Nickname back instead of receiving it.
        nickname = _nickname ?? "";
        Save();
        NicknameChangeAction?.Invoke();
    }

    public void Save() => Engine.Preferences.SetString(NicknameKey, nickname);
}
