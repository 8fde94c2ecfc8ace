namespace Hayloft.Game.OK;

/// <summary>The web page that the web variant runs in. It answers through <see cref="JSCore.SendMessage"/>.</summary>
public interface IHostingPage
{
    void Evaluate(string script);
}
