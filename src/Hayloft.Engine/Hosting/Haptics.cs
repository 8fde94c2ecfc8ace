/*
 * Plays short vibrations when the launch has a motor and the stored switch is on; otherwise a call
 * does nothing.
 */
namespace Hayloft.Engine;

public enum HapticFeedback
{
    LightImpact,
    Selection,
}

/// <summary>A vibration motor. A desktop provides none.</summary>
public interface IHapticMotor
{
    void Play(HapticFeedback feedback);
}

public static class Haptics
{
    private const string SwitchKey = "TapticEnabled";

    public static bool IsSupported => Launch.Find<IHapticMotor>() is not null;

    public static bool IsEnabled
    {
        // Passes 1 as the fallback, so haptics count as on until a choice is stored.
        get => StoredSettings.GetLong(SwitchKey, 1) != 0;
        set => StoredSettings.Set(SwitchKey, value ? 1 : 0);
    }

    public static void LightImpact() => Play(HapticFeedback.LightImpact);

    public static void Selection() => Play(HapticFeedback.Selection);

    private static void Play(HapticFeedback feedback)
    {
        // The motor is looked up at each call and tested first, so the setting is not read where
        // there is none.
        if (Launch.Find<IHapticMotor>() is { } motor && IsEnabled)
        {
            motor.Play(feedback);
        }
    }
}
