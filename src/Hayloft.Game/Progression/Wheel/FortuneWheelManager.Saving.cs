/*
 * Writes the wheel's spins, cooldowns, jackpot and stake for the profile and reads them back.
 * Deserialize restores the plain values first, then settles what was left open: an interrupted
 * bought spin and cooldowns that ran on.
 */
namespace Hayloft.Game.Progression;

public sealed partial class FortuneWheelManager
{
    public JsonObject Serialize()
    {
        var json = new JsonObject();
        ProfileSave.FreeSpins.Write(json, _freeSpins.Count);
        ProfileSave.AdditionalSpins.Write(json, _additionalSpins);
        ProfileSave.AdSpins.Write(json, AdSpins);
        ProfileSave.WheelWindowOpened.Write(json, WindowOpened);
        ProfileSave.Jackpot.Write(json, JackpotGems);
        ProfileSave.FreeSpinCooldown.Write(json, _freeSpins.Cooldown);
        ProfileSave.AdSpinCooldown.Write(json, _adSpins.Cooldown);
        // Holds only between TryPayGems and the prize or refund, so a stake in the save marks a
        // bought spin that was cut off.
        if (_gemsAtStake > 0)
        {
            ProfileSave.GemsAtStake.Write(json, _gemsAtStake);
        }

        return json;
    }

    public void Deserialize(JsonObject json)
    {
        _freeSpins.Count = ProfileSave.FreeSpins.Read(json);
        _additionalSpins = ProfileSave.AdditionalSpins.Read(json);
        AdSpins = ProfileSave.AdSpins.Read(json);
        WindowOpened = ProfileSave.WheelWindowOpened.Read(json);
        JackpotGems = ProfileSave.Jackpot.Read(json);
        _freeSpins.Cooldown = ProfileSave.FreeSpinCooldown.Read(json);
        _adSpins.Cooldown = ProfileSave.AdSpinCooldown.Read(json);
        _gemsAtStake = ProfileSave.GemsAtStake.Read(json);
        // With a saved stake of 50, the player gets 50 gems back and the stake returns to 0, so it
        // is not refunded twice.
        RefundGems(silent: true);
        // Needs the counts and cooldowns restored above, as it brings them up to the present.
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
