namespace Hayloft.Game.Core;

/// <summary>
/// The words of the failed start, also built in: that screen must speak when the very file that holds the player's texts
/// is what cannot be read. They are the terms of the text files, word for word.
/// </summary>
public static class FailureTexts
{
    public const string Title = "LoadingFailed";
    public const string Advice = "LoadingFailedText";

    private static readonly Dictionary<string, (string Title, string Advice)> BuiltIn = new()
    {
        ["English"] = ("LOADING FAILED!", "Some of the game's own files are damaged. Your farm is safe: install the game again to play on."),
        ["French"] = ("ÉCHEC DU CHARGEMENT !", "Certains fichiers du jeu sont abîmés. Ta ferme ne risque rien : réinstalle le jeu pour continuer."),
        ["German"] = ("LADEN FEHLGESCHLAGEN!", "Einige Dateien des Spiels sind beschädigt. Dein Hof ist sicher: Installiere das Spiel neu, um weiterzuspielen."),
        ["Italian"] = ("CARICAMENTO NON RIUSCITO!", "Alcuni file del gioco sono danneggiati. La tua fattoria è al sicuro: reinstalla il gioco per continuare."),
        ["Portuguese"] = ("FALHA NO CARREGAMENTO!", "Alguns arquivos do jogo estão danificados. Sua fazenda está a salvo: instale o jogo de novo para continuar."),
        ["Russian"] = ("ЗАГРУЗКА НЕ УДАЛАСЬ!", "Некоторые файлы игры повреждены. Твоя ферма цела: установи игру заново, чтобы играть дальше."),
        ["Spanish"] = ("¡ERROR DE CARGA!", "Algunos archivos del juego están dañados. Tu granja está a salvo: vuelve a instalar el juego para seguir jugando."),
        ["Turkish"] = ("YÜKLEME BAŞARISIZ!", "Oyunun bazı dosyaları bozuk. Çiftliğin güvende: oynamaya devam etmek için oyunu yeniden kur."),
    };

    /// <summary>
    /// The term's text in the player's language: from its file while that is the current one and whole, else built in. A
    /// player's language whose file is missing is none that the texts know.
    /// </summary>
    public static string Say(string term, string language)
    {
        if (Loc.Language == language && Loc.IsReadable(language))
        {
            return Loc.Get(term);
        }

        var (title, advice) = BuiltIn.GetValueOrDefault(language, BuiltIn[Loc.Fallback]);
        return term == Title ? title : advice;
    }
}
