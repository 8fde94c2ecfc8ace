/*
 * Pays out a collected day and moves the puzzle goods on. CollectBonus calls ApplyLoginBonus once
 * the day is closed and dated; the type decides whether the profile, the puzzles or the farm gets
 * the item's Parameter, and the item is then shown as a popup. An Unknown day gets just the popup.
 */
namespace Hayloft.Game.Progression;

public sealed partial class LoginBonusManager
{
    public void ApplyLoginBonus(LoginBonusItem item)
    {
        GameLogManager.Instance.Log($"applying login bonus {item.BonusType}");
        var (profile, puzzles, farm, amount) = (ProfileManager.Instance, PuzzleManager.Instance, GameControllerN.Instance, item.Parameter);
        if (item.BonusType is LoginBonusType.TimeTravel or LoginBonusType.SeedStrength or LoginBonusType.Seed)
        {
            // What the slots hold was earned under the old rules.
            farm.DumpAllGold();
        }

        switch (item.BonusType)
        {
            case LoginBonusType.Crystal or LoginBonusType.MegaCrystal:
                profile.AddGems(amount);
                break;
            case LoginBonusType.Gold:
                profile.AddGold(Percent(amount, profile.Gold));
                break;
            case LoginBonusType.Seed:
                profile.AddSeeds(Percent(amount, profile.Seeds));
                break;
            case LoginBonusType.SeedStrength:
                profile.AddSeedsStrength(amount);
                break;
            case LoginBonusType.TimeTravel:
                // SecondsPerHour is a long, so the product does not wrap as an int: 2 hours give
                // 7200, and a result beyond int.MaxValue is held at that.
                farm.ApplyTimeTravel(int.CreateSaturating(amount * TimeSpan.SecondsPerHour));
                break;
            case LoginBonusType.Box:
                puzzles.AddBoxFromLoginBonus(amount);
                break;
            case LoginBonusType.SuperBox:
                puzzles.AddSuperBoxFromLoginBonus(amount);
                break;
            case LoginBonusType.MiddlePuzzle:
                // The boxes are given before the id advances; the other way round they would be of
                // the next goods.
                puzzles.AddPuzzleBoxFromLoginBonus(amount, MiddlePuzzleId, silent: false);
                GetNextMiddlePuzzleID();
                break;
            case LoginBonusType.SuperPuzzle:
                // True while the id is the default, so later super puzzle days skip the unlock
                // unless the ids come round to it again.
                if (SuperPuzzleId == Rules.defaultSuperPuzzleID)
                {
                    puzzles.UnlockUniquePuzzle(CropBonusType.LoginBonus, silent: false);
                }

                puzzles.AddPuzzleBoxFromLoginBonus(amount, SuperPuzzleId, silent: false);
                GetNextSuperPuzzleID();
                break;
        }

        PopupManager.Instance.ShowPopup(item);
    }

    public void GetNextSuperPuzzleID()
    {
        SuperPuzzleId = NextGoods(CropBonusType.Super, SuperPuzzleId);
        MarkAsDirty();
    }

    public void GetNextMiddlePuzzleID()
    {
        MiddlePuzzleId = NextGoods(CropBonusType.Middle, MiddlePuzzleId);
        MarkAsDirty();
    }

    /// <summary>
    /// Takes the first row of the category, in table order, with an id above the current one, or
    /// else the category's first row. With ids 3, 7 and 12, 7 leads to 12 and 12 to 3. An empty
    /// category leaves the id as it is.
    /// </summary>
    private static int NextGoods(CropBonusType category, int current)
    {
        var goods = GoodsDataStorage.Instance.GetData().FindAll(row => row.CropBonus == category);
        return (goods.Find(row => row.GetId() > current) ?? goods.FirstOrDefault())?.GetId() ?? current;
    }

    private static InfInt Percent(int percent, InfInt of)
    {
        var share = new InfInt(of);
        share.MultiplyInPercents(percent);
        return share;
    }
}
