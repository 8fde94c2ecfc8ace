/*
 * Names the start-up steps; DownloadController's queue sets their order, not this list.
 */
namespace Hayloft.Game.Internal;

public enum LoadingStage
{
    LoadStorages,
    LoadGameData,
    LoadGame,
    LoginOnServer,
    GetProfile,
    CreateProfile,
    FirstProfileSave,
}
