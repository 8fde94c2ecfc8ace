using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Hayloft.Game.Core;

/// <summary>Scrambles saves and tables against casual editing. It is no cipher: the key ships with the game.</summary>
public sealed class EncryptingManager
{
    public static EncryptingManager Instance => Launch.Get<EncryptingManager>();

    public void Init() => GameLogManager.Instance.Log("EncryptingManager inited");

    /// <summary>Combines a text with the repeating key; twice restores it. Content.targets does the same to the tables.</summary>
    public string EncryptDecryptProcess(string data) =>
        string.Create(data.Length, (data, key: GameConfig.Instance.EncryptingKey), static (result, source) =>
        {
            for (var i = 0; i < result.Length; i++)
            {
                result[i] = (char)(source.data[i] ^ source.key[i % source.key.Length]);
            }
        });

    [return: NotNullIfNotNull(nameof(data))]
    public string? Encrypt(JsonObject? data) => data is null ? null : EncryptDecryptProcess(data.ToJsonString());

    public string? Encrypt(string? data) => string.IsNullOrEmpty(data) ? null : EncryptDecryptProcess(data);

    public string? DecryptToString(string? data) => Encrypt(data);

    /// <summary>Null for no text; throws for a text that does not unscramble to a JSON object.</summary>
    public JsonObject? DecryptToJson(string? data) => DecryptToString(data) is { } text ? ParseObject(text) : null;

    [SuppressMessage("Security", "CA5351", Justification = "The social network's request signature prescribes MD5.")]
    public string EncryptMD5(string data, Encoding? encoding = null) =>
        Convert.ToHexStringLower(MD5.HashData((encoding ?? Encoding.ASCII).GetBytes(data)));

    public string GetSHA256Hash(string value) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)));

    internal static JsonObject ParseObject(string text) =>
        StrictJson.Parse(text) as JsonObject
        ?? throw new JsonException("The text is not a JSON object.");
}
