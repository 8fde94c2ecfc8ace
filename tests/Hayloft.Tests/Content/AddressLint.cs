/*
 * Searches the source texts for addresses, and the configuration's JSON files for members named
 * like keys. Each test first asserts that a known entry was found, so a pattern that stops
 * matching fails instead of passing on an empty list.
 */
using System.Text.RegularExpressions;

namespace Hayloft.Tests.Content;

/// <summary>Nothing in the configuration leads to a real service, or holds a key for one.</summary>
public sealed partial class AddressLint
{
    /// <summary>
    /// A host passes if it equals one of these or ends in a dot and one of these:
    /// "store.example.com" does, "myexample.com" does not.
    /// </summary>
    private static readonly string[] ReservedDomains = ["example", "example.com", "example.org", "example.net", "localhost"];

    [Fact]
    public void Every_address_lies_in_a_reserved_domain()
    {
        var hosts = Sources.Texts.SelectMany(text => Address().Matches(text)).Select(match => match.Groups["host"].Value).ToList();
        Assert.Contains("store.example.com", hosts);
        Sources.AssertNone(hosts.Where(host => !ReservedDomains.Any(domain => host == domain || host.EndsWith('.' + domain))));
    }

    [Fact]
    public void Every_service_key_is_empty()
    {
        var keys = Directory.GetFiles(Sources.Content("config"), "*.json")
            .SelectMany(file => Members(JsonNode.Parse(File.ReadAllText(file))!, Path.GetFileName(file)))
            .Where(member => ServiceKey().IsMatch(member.Name))
            .ToList();
        Assert.Contains(keys, member => member.Name == "AndroidGameId");
        Sources.AssertNone(keys.Where(member => member.Value is not "").Select(member => $"{member.Path} = {member.Value}"));
    }

    /// <summary>
    /// Walks the tree and gives each string member of an object with its path. In f.json,
    /// {"a":[{"b":"x"}]} gives the path "f.json.a[0].b", the name "b" and the value "x".
    /// </summary>
    private static IEnumerable<(string Path, string Name, string Value)> Members(JsonNode node, string path) => node switch
    {
        JsonObject json => json.Where(member => member.Value is not null)
            .SelectMany(member => member.Value is JsonValue value && value.TryGetValue(out string? text)
                ? [($"{path}.{member.Key}", member.Key, text)]
                : Members(member.Value!, $"{path}.{member.Key}")),
        JsonArray array => array.OfType<JsonNode>().SelectMany((item, index) => Members(item, $"{path}[{index}]")),
        _ => [],
    };

    // The scrambling key of the saves is the game's own, and no service's.
    [GeneratedRegex("(?<!Encrypting)(Key|Secret|Hmac[A-Za-z]*|GameId|Public)$")]
    private static partial Regex ServiceKey();

    /// <summary>
    /// The host is what follows a scheme and an optional user part, or the @ of a mail address. It
    /// needs a dot unless it is localhost, so a scheme followed by a plain word is no address.
    /// </summary>
    [GeneratedRegex(@"(?:[a-z][a-z0-9+.-]*://(?:[^@/\s""]*@)?|[A-Za-z0-9._%+-]+@)(?<host>[A-Za-z0-9-]+(?:\.[A-Za-z0-9-]+)+|localhost)")]
    private static partial Regex Address();
}
