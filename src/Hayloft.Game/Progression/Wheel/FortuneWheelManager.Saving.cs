namespace Hayloft.Game.Progression;

public sealed partial class FortuneWheelManager
{
    public JsonObject Serialize()
    {
        var json = new JsonObject
        {
            ["freeSpins"] = _freeSpins.Count,
            ["additionalSpins"] = _additionalSpins,
            ["adSpins"] = AdSpins,
            ["windowOpened"] = WindowOpened,
            ["jackpot"] = JackpotGems,
        };
        json.SetTime("freeSpinCooldown", _freeSpins.Cooldown);
        json.SetTime("adSpinCooldown", _adSpins.Cooldown);
        if (_gemsAtStake > 0)
        {
            json["gemsAtStake"] = _gemsAtStake;
        }

        return json;
    }

    public void Deserialize(JsonObject json)
    {
        _freeSpins.Count = json.GetCount("freeSpins");
        _additionalSpins = json.GetCount("additionalSpins");
        AdSpins = json.GetCount("adSpins");
        WindowOpened = json.GetBool("windowOpened");
        JackpotGems = json.GetCount("jackpot");
        _freeSpins.Cooldown = json.GetTime("freeSpinCooldown");
        _adSpins.Cooldown = json.GetTime("adSpinCooldown");
        _gemsAtStake = json.GetCount("gemsAtStake");
        RefundGems(silent: true);
        CheckCooldowns();
    }

    /// <summary>Grants the spins that came back while the game was closed.</summary>
    public void CheckCooldowns()
    {
        _freeSpins.CatchUp();
        _adSpins.CatchUp();
        Profile.SetDirty(false);
    }
}
