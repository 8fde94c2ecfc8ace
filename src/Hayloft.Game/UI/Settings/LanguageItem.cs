/*
 * Shows a language and makes it the game's own when tapped. SetData keeps the language's key in
 * Name, which OnClick hands to the profile and OnEnable compares with Loc.Language, to tick and
 * gild the current one.
 */
namespace Hayloft.Game.UI;

/// <summary>The button of one language: its flag, and its name as its own speakers write it.</summary>
public sealed class LanguageItem : UIButton
{
    private static readonly Dictionary<string, string> OwnNames = new()
    {
        ["Russian"] = "Русский",
        ["German"] = "Deutsch",
        ["French"] = "Français",
        ["Spanish"] = "Español",
        ["Italian"] = "Italiano",
        ["Portuguese"] = "Português",
        ["Turkish"] = "Türkçe",
    };

    private readonly Sprite _image = new() { Y = -26, Size = new(112, 80) };
    private readonly Label _caption = new InkLabel { Y = 42, Size = new(220, 40), Wraps = false };
    private readonly Sprite _tick = new("icons/check", 52) { Position = new(92, -50) };

    public LanguageItem(string language)
    {
        Size = new(252, 166);
        Children.Add([_image, _caption, _tick]);
        SetData(language);
    }

    public void SetData(string language)
    {
        Name = language;
        _image.Art = SpriteConfig.Instance.GetLanguageFlag(language) ?? Art.Load("icons/language");
        // A language without an entry in OwnNames is captioned with its key.
        _caption.Text = OwnNames.GetValueOrDefault(language, language);
    }

    protected override void OnClick()
    {
        base.OnClick();
        // The language changes before the window hides, because hiding opens the settings, whose
        // InitWindow picks a flag by Loc.Language.
        ProfileManager.Instance.ChangeGameLanguage(Name);
        WindowsController.Hide<ChangeLanguageWindow>();
    }

    protected override void OnEnable()
    {
        _tick.Active = Name == Loc.Language;
        Colour = _tick.Active ? Palette.Gold : Palette.Paper;
    }
}
