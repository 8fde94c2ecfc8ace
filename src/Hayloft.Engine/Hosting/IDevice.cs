namespace Hayloft.Engine;

/// <summary>The machine that a launch runs on.</summary>
public interface IDevice
{
    /// <summary>The date, time and zone that the user has set.</summary>
    TimeProvider Clock { get; }

    /// <summary>Time since the system started, sleep included.</summary>
    TimeSpan Uptime { get; }

    /// <summary>Differs after every restart of the system; empty where the system has no such thing.</summary>
    string BootId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The two letters of the language that the user has the system in, such as "de"; empty when it cannot be told.</summary>
    string LanguageCode => "";
}
