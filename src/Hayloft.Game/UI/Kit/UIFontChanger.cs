namespace Hayloft.Game.UI;

/// <summary>Gives the labels the font that the configuration names for the current language.</summary>
public sealed class UIFontChanger : Component
{
    protected override void OnEnable()
    {
        Listen(ProfileManager.OnLanguageChanged, Apply);
        Apply();
    }

    private static void Apply()
    {
        if (GameConfig.Instance.GetFontMaterialAsset(Loc.Language) is { } asset)
        {
            Font.Use(asset.fontAsset);
        }
    }
}
