namespace Hayloft.Sandbox;

/// <summary>One of a dozen made-up farmers, or a namesake of theirs: the invite quest asks for a hundred friends.</summary>
public readonly record struct Neighbour(int Number)
{
    public const int Dozen = 12;
    public const int Population = 50 * Dozen;

    private const int FirstId = 1001;

    private static readonly (string Name, int Score)[] Originals =
    [
        ("Poppy Puddle", 14), ("Buttercup Moo", 3), ("Granny Plum", 41), ("Truffle Snout", 8), ("Barnaby Bale", 66), ("Woolly Willow", 22),
        ("Dabble Duck", 1), ("Clover Bloom", 35), ("Henny Peck", 11), ("Sheriff Biscuit", 52), ("Otto Acorn", 5), ("Sir Whiskers", 90),
    ];

    public static IEnumerable<Neighbour> All => Enumerable.Range(0, Population).Select(number => new Neighbour(number));

    public string Id => $"{FirstId + Number}";

    public string Name => Originals[Number % Dozen].Name + (Number < Dozen ? "" : $" {(Number / Dozen) + 1}");

    public Art Avatar => Art.Load($"avatars/neighbour-{(Number % Dozen) + 1}");

    public static Neighbour? WithId(string id) =>
        int.TryParse(id, out var value) && value is >= FirstId and < FirstId + Population ? new(value - FirstId) : null;

    /// <summary>Everyone finds a part or more a day, each at their own pace.</summary>
    public int ScoreAfter(int days) => (Originals[Number % Dozen].Score / ((Number / Dozen) + 1)) + (days * (1 + (Number % 3)));

    public JsonObject ToJson() => new() { ["id"] = Id, ["name"] = Name };
}
