namespace Hayloft.Game.Core;

public enum ProgressWindowType
{
    SaveProgress,
    RestoreProgress,
}

/// <summary>The web variant's toast about progress saved to, or restored from, the server.</summary>
public sealed class ServerState(ProgressWindowType state) : IPopupItem
{
    public ProgressWindowType State { get; set; } = state;

    public void SetState(ProgressWindowType newState) => State = newState;

    public PopupType GetPopupType() => PopupType.ServerProgress;
}
