namespace Hayloft.Game.Social;

/// <summary>A test account of the web variant. Nothing reads it.</summary>
public sealed class OKAccConfig
{
    public static OKAccConfig Instance => ConfigAsset.Get<OKAccConfig>();

    public string okId { get; set; } = "";

    public string sessionKey { get; set; } = "";

    public string okSecret { get; set; } = "";
}
