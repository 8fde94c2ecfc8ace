/*
 * Animates the answer to each tap in the tapping game. Both methods squash the performer first and
 * then add a flourish: a coin borrowed from the farm's pool for the cloud, or a burst of goods for
 * the banjo man. The flourish is left out when there is nothing to show.
 */
namespace Hayloft.Game.Farm;

public sealed partial class TappingWindow
{
    private const float CoinRiseSeconds = 0.4f;

    private static void Squash(Node figure)
    {
        // Completing the running tween first brings the figure back to its rest scale. Otherwise
        // quick taps would take a half-squashed scale for the rest one, and the figure would stay
        // deformed.
        figure.KillTweens(complete: true);
        var rest = figure.Scale;
        figure.Animate().ScaleTo(rest * new Vector2(1.06f, 0.93f), 0.05f).Then().ScaleTo(rest, 0.1f);
    }

    private void PlayCloudAnimation()
    {
        Squash(_cloud);
        var farm = GameControllerN.Instance;
        if (farm.GetFreeUICoin() is not { } coin)
        {
            return;
        }

        var (rain, animations) = (GameConfig.Instance.rain, GameConfig.Instance.animations);
        var angle = Rng.Range((float)rain.minRotation, rain.maxRotation) * (Rng.Value < 0.5f ? -1 : 1);
        // The coin is only borrowed, so its former parent is kept and restored before it goes back
        // to the pool.
        var home = coin.Parent;
        coin.SetParent(_cloudCoinsContainer);
        coin.Position = new(_cloudCoinsContainer.Size.X * Rng.Range(-0.5f, 0.5f), 0);
        coin.SetScale(Rng.Range(animations.minDropScale, animations.maxDropScale));
        (coin.Alpha, coin.Active) = (1, true);
        coin.Animate().MoveYTo(-rain.jumpHeight, CoinRiseSeconds, Ease.OutCubic)
            .Then().MoveYTo(0, CoinRiseSeconds, Ease.OutCubic)
            .At(0).RotateBy(angle, 2 * CoinRiseSeconds)
            .OnComplete(() =>
            {
                coin.SetParent(home);
                farm.ReturnToPool(coin);
            });
    }

    private void PlayBanjoAnimation()
    {
        Squash(_banjoMan);
        if (PuzzleManager.Instance.GetAvailablePuzzles() is [_, ..] puzzles
            && GoodsDataStorage.Instance.GetById(Rng.Pick(puzzles).IdGoods) is { } goods
            && SpriteConfig.Instance.GetGoodsDropsMaterial(goods.DropIcon) is { } material)
        {
            // The tap is already counted here, so tap 1 uses the right drop (1 % 2 = 1), tap 2 the
            // left one, and so on in turn.
            var drop = _banjoDrops[_tapsCount % _banjoDrops.Length];
            drop.UpdateInfo(drop.WorldPosition, material);
            drop.Play();
        }
    }
}
