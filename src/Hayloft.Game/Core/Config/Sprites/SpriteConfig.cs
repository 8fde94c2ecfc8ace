using System.Text.Json.Serialization;

namespace Hayloft.Game.Core;

/// <summary>The pictures that are chosen by a name, a kind or an index. A look-up gives null for what it does not know.</summary>
public sealed class SpriteConfig
{
    private string[]? _goodsBuyWindowSprites;

    public static SpriteConfig Instance => ConfigAsset.Get<SpriteConfig>();

    public required PriceIcons priceIcons { get; set; }

    /// <summary>What decorates a slot whose puzzle is bronze, silver, gold or platinum.</summary>
    public Art[] grounds { get; set; } = [];

    /// <summary>By location.</summary>
    public WaterGround[] waterGrounds { get; set; } = [];

    /// <summary>By a lot's place in the shop, less one.</summary>
    public Art[] inAppIcons { get; set; } = [];

    /// <summary>By the index that the market gives each kind of offer.</summary>
    public Art[] upgradesIcons { get; set; } = [];

    /// <summary>By <see cref="BoxType"/>.</summary>
    public Art[] boxIcons { get; set; } = [];

    public required Art popupThumbsUp { get; set; }

    public required Art iconGems { get; set; }

    public required PuzzleParts puzzleParts { get; set; }

    public required Settings settings { get; set; }

    public required Cloud cloud { get; set; }

    public required Phone phone { get; set; }

    public required Odnoklassniki odnoklassniki { get; set; }

    public required RatingComponent ratingComponent { get; set; }

    /// <summary>Names of the goods' drawings. A goods is drawn once, and that drawing serves for all its pictures.</summary>
    [JsonPropertyName("_goods")]
    public string[] Goods { get; set; } = [];

    [JsonPropertyName("_puzzlePartSprites")]
    public Dictionary<PuzzleType, Art> PuzzlePartSprites { get; set; } = [];

    [JsonPropertyName("_languages")]
    public Dictionary<string, Art> LanguageFlags { get; set; } = [];

    [JsonPropertyName("_loginBonusSprites")]
    public Dictionary<string, Art> LoginBonusIcons { get; set; } = [];

    [JsonPropertyName("_loginBonusBacks")]
    public Dictionary<string, Art> LoginBonusBacks { get; set; } = [];

    [JsonPropertyName("_dailyQuestsIcons")]
    public Dictionary<string, Art> DailyQuestIcons { get; set; } = [];

    public Art? GetGoodsBoardIcon(string name) => GetGoods(name);

    public Art? GetGoodsPuzzleIcon(string name) => GetGoods(name);

    public Art? GetGoodsDropsSprite(string name) => GetGoods(name);

    public Art? GetGoodsDropsMaterial(string name) => GetGoods(name);

    public Art? GetGoodsPuzzleTexture(string name) => GetGoods(name);

    /// <summary>The first goods whose name contains the text.</summary>
    public Art? GetGoodsBuyWindowSprite(string text) =>
        Array.Find(_goodsBuyWindowSprites ?? Goods, name => name.Contains(text, StringComparison.Ordinal)) is { } found
            ? GetGoods(found)
            : null;

    public void UpdateGoodsBuyWindowSprites(string[] names) => _goodsBuyWindowSprites = names;

    public Art? GetPuzzlePartSprite(PuzzleType type) => PuzzlePartSprites.GetValueOrDefault(type);

    public Art? GetLanguageFlag(string language) => LanguageFlags.GetValueOrDefault(language);

    public Art? GetLoginBonusIcon(string bonusType) => LoginBonusIcons.GetValueOrDefault(bonusType);

    public Art? GetLoginBonusBack(string state) => LoginBonusBacks.GetValueOrDefault(state);

    public Art? GetDailyQuestIcon(string questType) => DailyQuestIcons.GetValueOrDefault(questType);

    internal Art? GetGoods(string name) => Goods.Contains(name) ? Art.Load($"goods/{name}") : null;
}
