using BrainBridge.Engine.Core;

namespace BrainBridge.Progression;

/// <summary>The leagues window's list: one cell per league, made from the cell template.</summary>
public sealed class LeageWindowCellList : Behaviour
{
    public Transform leageContainer = null!;
    public Template leageCellTemplate = null!;

    public void ClearLeageList()
    {
        for (var i = leageContainer.ChildCount - 1; i >= 0; i--)
        {
            var child = leageContainer.GetChild(i).SceneObject;
            // Out of the list at once, so the new cells are laid out alone even before the old ones are gone.
            child.Transform.SetParent(null, false);
            child.SetActive(false);
            Engine.Destroy(child);
        }
    }

    public LeageWindowCell AddLeageCell(LeageData _leageData, int _reqExp, int _charId, string? _charAvatar,
        string? _spellIcon, int _userLevel)
    {
        var cell = Engine.Instantiate<LeageWindowCell>(leageCellTemplate, leageContainer);
        cell.FillData(_leageData, _reqExp, _charId, _charAvatar, _spellIcon);
        if (_userLevel < _leageData.level) cell.Lock();
        else cell.Unlock();
        return cell;
    }
}
