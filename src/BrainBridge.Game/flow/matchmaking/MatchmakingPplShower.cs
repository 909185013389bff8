using System.Collections;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Timing;
using BrainBridge.Race;

namespace BrainBridge.Flow;

/// <summary>
/// The rival figures of the lobby: the children of this object, shown one after another in a fresh random order
/// over the lobby time, the last exactly when it ends. The lobby is a show, but its last cards are the rivals
/// the player then races, so the search ends on the runners on the bridge.
/// </summary>
public sealed class MatchmakingPplShower : Behaviour
{
    public List<SceneObject> pplList = new();

    protected override void Awake() => InitPpList();

    public void InitPpList()
    {
        pplList.Clear();
        foreach (var child in Transform.Children)
            if (!pplList.Contains(child.SceneObject)) pplList.Add(child.SceneObject);
        ShuffleList();
        HideAll();
    }

    /// <summary>A fresh random key per figure, then sorted by key.</summary>
    public void ShuffleList()
    {
        var keys = pplList.ToDictionary(p => p, _ => NewKey());
        pplList.Sort((a, b) => string.CompareOrdinal(keys[a], keys[b]));
    }

    public void ShowPpl(float showTime)
    {
        InitPpList();
        ShowRealRivalsLast();
        StopAllCoroutines();
        StartCoroutine(ShowListElements(showTime));
    }

    public IEnumerator ShowListElements(float showTime)
    {
        if (pplList.Count == 0) yield break;
        var step = showTime / pplList.Count;
        for (var i = 0; i < pplList.Count; i++)
        {
            yield return new WaitForSeconds(step);
            pplList[i].SetActive(true);
        }
    }

    /// <summary>The race's bots, in their colours, on the cards shown last.</summary>
    public void ShowRealRivalsLast()
    {
        var bots = Engine.FindAll<BotController>();
        bots.RemoveAll(b => b.SceneObject.IsDestroying || b.SceneObject.IsDestroyed);
        var card = pplList.Count - 1;
        for (var i = bots.Count - 1; i >= 0 && card >= 0; i--, card--)
            pplList[card].GetComponent<LobbyRivalCard>()?.Fill(bots[i].nickName, bots[i].charColor);
    }

    public void HideAll()
    {
        StopAllCoroutines();
        foreach (var figure in pplList) figure.SetActive(false);
    }

    /// <summary>Drawn from the game's random generator, so a seeded run shows the same order.</summary>
    private string NewKey()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (var i = 0; i < bytes.Length; i++) bytes[i] = (byte)Engine.Random.Range(0, 256);
        return new Guid(bytes).ToString();
    }
}
