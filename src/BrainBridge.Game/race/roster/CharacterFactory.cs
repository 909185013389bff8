using BrainBridge.Data;
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>
/// Answers questions about characters from the character shop table: the look, rarity and spell of an id, and
/// which ordinary (not reward) character a player level unlocks. Each lookup takes the first matching row.
/// </summary>
public sealed class CharacterFactory : Behaviour
{
    /// <summary>The look template of the character; a missing row is a data error.</summary>
    public Template? GetCharVisualDataById(int _id) => RowById(_id).f_charVisualTemplate;

    public int GetCharRarelevelById(int _id) => RowById(_id).f_rareLevel;

    /// <summary>The character's spell, or none for a character without one.</summary>
    public E_SPELLS? GetCharacterSpellById(int _id) => RowById(_id).f_spell;

    /// <summary>The portrait (a picture name) of the character unlocked at that level, or none.</summary>
    public string? GetCharAvatarByUnlockLevel(int _unlockLevel) => RowByUnlockLevel(_unlockLevel)?.f_CharAvatar;

    /// <summary>The id of the character unlocked at that level, or 0 when that level unlocks none.</summary>
    public int GetCharIdByUnlockLevel(int _unlockLevel) => RowByUnlockLevel(_unlockLevel)?.f_charId ?? 0;

    private static E_CHARACTER_SHOP RowById(int id) =>
        E_CHARACTER_SHOP.FindEntity(e => e.f_charId == id) ??
        throw new InvalidOperationException($"The character shop has no character with id {id}.");

    private static E_CHARACTER_SHOP? RowByUnlockLevel(int level) =>
        E_CHARACTER_SHOP.FindEntity(e => e.f_charUnlockLevel == level && !e.f_forReward);
}
