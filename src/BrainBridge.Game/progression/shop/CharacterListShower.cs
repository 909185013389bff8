/*
 * Builds one shop entry per table row on Awake, sorts the entries and hides them; nothing stands
 * in the shop until a character is set or stepped to. Both ways go through ChangeCharacter, which
 * swaps the visible entry and raises CharacterChangeAction, and then ChangeCurrentCharListIndex,
 * which raises the end-of-list events and stores the position. The index is a position in the
 * sorted list, so sorting again after a character is shown would make the two disagree.
 */
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>
/// Every character of the shop table standing in the shop, one shown at a time, in unlock order; tells when the
/// character shown changes and when the first or the last one is reached.
/// </summary>
public sealed class CharacterListShower : Behaviour
{
    public Transform charContainer = null!;
    public Template charShopItemTemplate = null!;
    public List<CharacterShopItem> charSoldDataList = new();
    public CharacterShopItem? currentCharData;
    public int currentCharShopIndex;

    public event Action<CharacterShopItem>? CharacterChangeAction;

    public event Action? FirstCharacterAction;

    public event Action? LastCharacterAction;

    protected override void Awake() => LoadCharacterShopData();

    public void LoadCharacterShopData()
    {
        E_CHARACTER_SHOP.ForEachEntity(row =>
            AddShopData(row.f_charVisualTemplate, row.f_charId, row.f_charUnlockLevel, row.f_rareLevel,
                row.f_forReward));
        SortCharSoldList();
        HideAllCharacters();
        Engine.Log.Info("LOAD ALL CHARS");
    }

    /// <summary>By unlock level; characters of the same level keep the table's order.</summary>
    public void SortCharSoldList()
    {
        // ToList runs the sort before the list is cleared; OrderBy is lazy and would otherwise
        // read an emptied list.
        var sorted = charSoldDataList.OrderBy(item => item.charSoldData.reqLevel).ToList();
        charSoldDataList.Clear();
        charSoldDataList.AddRange(sorted);
    }

    public void AddShopData(Template? _charVisual, int _charId, int _reqLevel, int _rareLevel, bool _forReward)
    {
        var item = CreateCharShopItem();
        item.FillData(CreateCharVisual(_charVisual, item.charContainer), _charId, _reqLevel, _rareLevel, _forReward);
        charSoldDataList.Add(item);
    }

    public CharacterShopItem CreateCharShopItem()
    {
        var entry = Engine.Instantiate(charShopItemTemplate, charContainer);
        entry.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        entry.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        entry.Transform.LocalScale = System.Numerics.Vector3.One;
        return entry.GetComponent<CharacterShopItem>() ??
               throw new InvalidOperationException("The shop entry template has no CharacterShopItem.");
    }

    public SceneObject CreateCharVisual(Template? _charVisual, Transform _container) =>
        CharacterLookSpawner.Spawn(_charVisual, _container);

    public void SetFirstCharacter()
    {
        // Picks the first entry unlocked at level 1; without one, the shown character stays as it
        // was.
        var first = charSoldDataList.Find(item => item.charSoldData.reqLevel == 1);
        if (first is not null) SetCharacter(first.charSoldData.charId);
    }

    /// <summary>Shows the character of that id; an id the shop does not have changes nothing.</summary>
    public void SetCharacter(int _charId)
    {
        Engine.Log.Info("SET CURRENT CHAR " + _charId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var index = charSoldDataList.FindIndex(item => item.charSoldData.charId == _charId);
        if (index < 0) return;
        // The change event must come before the end events: CharacterShop answers it by showing
        // both switch buttons, and the end events then hide one.
        ChangeCharacter(charSoldDataList[index]);
        ChangeCurrentCharListIndex(index);
    }

    public void ChangeCharacter(CharacterShopItem _item)
    {
        HideAllCharacters();
        currentCharData = _item;
        _item.Show();
        CharacterChangeAction?.Invoke(_item);
    }

    public void ChangeCurrentCharListIndex(int _index)
    {
        // A list of one entry raises both events, as index 0 is also Count - 1. Handlers still
        // read the old currentCharShopIndex, which is stored afterwards.
        if (_index == 0) FirstCharacterAction?.Invoke();
        if (_index == charSoldDataList.Count - 1) LastCharacterAction?.Invoke();
        currentCharShopIndex = _index;
    }

    public void NextCharacter() => Step(+1);

    public void PrevCharacter() => Step(-1);

    public void HideAllCharacters()
    {
        foreach (var item in charSoldDataList) item.Hide();
    }

    private void Step(int direction)
    {
        // Stops at the ends instead of wrapping: with 5 entries, a step forward from index 4 gives
        // 5, clamped back to 4, and the same entry is shown and announced again.
        var index = Math.Clamp(currentCharShopIndex + direction, 0, charSoldDataList.Count - 1);
        ChangeCharacter(charSoldDataList[index]);
        ChangeCurrentCharListIndex(index);
    }
}
