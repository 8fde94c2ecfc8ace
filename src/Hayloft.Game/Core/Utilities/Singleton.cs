namespace Hayloft.Game.Core;

/// <summary>A service that exists once, hears the engine's calls and outlives scene changes.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>, new()
{
    /// <summary>The one object, found in the scene or made on first use. Null only once it has been destroyed, at shutdown.</summary>
    public static T Instance
    {
        get
        {
            var slot = Launch.Get<Slot>();
            if (slot.ApplicationIsQuitting)
            {
                EngineConsole.Warning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }

            return slot.Service ?? FindOrCreate(slot);
        }
    }

    protected override void OnDestroy() => Launch.Get<Slot>().ApplicationIsQuitting = true;

    // The slot is filled before anything else runs: a console listener or the service's own Awake may ask for the instance.
    private static T FindOrCreate(Slot slot)
    {
        var found = Launch.Current.Root.FindAll<T>().ToList();
        var service = slot.Service = found.FirstOrDefault() ?? new T { Name = $"(singleton) {typeof(T).Name}" };
        switch (found.Count)
        {
            case 0:
                SceneManager.Instance.KeepAcrossScenes(service);
                break;
            case 1:
                EngineConsole.Log($"[Singleton] Using instance already created: {service.Name}");
                break;
            default:
                EngineConsole.Error(
                    "[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                    "Reopening the scene might fix it.");
                break;
        }

        return service;
    }

    private sealed class Slot
    {
        public T? Service { get; set; }

        public bool ApplicationIsQuitting { get; set; }
    }
}
