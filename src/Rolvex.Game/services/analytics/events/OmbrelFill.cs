/*
 * Adds missing members to an event just before it is validated and sent. Each RequestFill method
 * gets the event and a done action from the event's Fill, sets what is lacking through reflection,
 * and calls done even if filling threw an error. Init and Session share sessionBegin: the first
 * sets it, the second measures from it and moves it on. ClientInit may finish later, when the
 * platform answers the request for an advertising identifier.
 */
using System.Globalization;

namespace Rolvex;

/// <summary>Completes typed events with facts about the device and the session. What the game has set stays.</summary>
public static class OmbrelFill
{
    const string ModuleVersion = "1.0.0-dotnet";
    const float SmallestTabletInches = 7;

    static readonly string[] Platforms = ["android", "ios", "tvos", "osx", "windows", "linux"];

    // In local ticks. Until the first "init", a session counts from the start of the process.
    static long? sessionBegin;

    public static void RequestFillInit(MaskedEvent evt, Action done)
    {
        Attempt(
            "Init",
            () =>
            {
                // Comes before the fills, so the clock restarts even if one of them throws.
                sessionBegin = Clock.Now.Ticks;
                Fill(evt, "LoginType", "guest");
                Fill(evt, "Platform", GetPlatform());
            }
        );
        done();
    }

    public static void RequestFillSession(MaskedEvent evt, Action done)
    {
        Attempt(
            "Session",
            () =>
            {
                const string Length = nameof(OmbrelCustom.Session.SessionLength);
                // A length given by the game leaves sessionBegin alone, so the next computed
                // length still counts from the older start.
                if (!Lacks(evt, evt.GetType(), Length))
                    return;
                long now = Clock.Now.Ticks;
                // Ticks are divided as integers, which drops the fraction: 907,000,000 ticks are
                // 90.7 seconds and give 90.
                Fill(
                    evt,
                    Length,
                    sessionBegin is { } begin ? (now - begin) / TimeSpan.TicksPerSecond : (long)Time.Real
                );
                sessionBegin = now;
            }
        );
        done();
    }

    public static void RequestFillClientInit(MaskedEvent evt, Action done)
    {
        // The request's answer and the error path below can both get here, so the first caller
        // swaps the action for null and later ones find nothing to call.
        Action? pending = done;
        void Finish() => Interlocked.Exchange(ref pending, null)?.Invoke();

        bool asked = Attempt(
            "ClientInit",
            () =>
            {
                FillDeviceFacts(evt);
                FillAdvertisingId(evt, Finish);
            }
        );
        // After an error the answer may never come, so the event is released here.
        if (!asked)
            Finish();
    }

    /// <summary>Sets a member, unless the event has no such member or has it set already.</summary>
    public static void SetAutofillFieldValue(object evt, Type type, string name, object value)
    {
        if (Lacks(evt, type, name) && type.GetProperty(name) is { } member)
            member.SetValue(evt, Convert.ChangeType(value, member.PropertyType, CultureInfo.InvariantCulture));
    }

    public static string GetPlatform() => Array.Find(Platforms, OperatingSystem.IsOSPlatform) ?? "?";

    public static string GetSystemLanguage() =>
        UserLanguage.Code switch
        {
            "" => "--",
            { Length: 2 } code => code,
            _ => "??",
        };

    public static string GetTimezoneOffset()
    {
        TimeSpan offset = Clock.UtcOffset;
        // Hours and Minutes are both negative for a negative offset, so the sign is written apart:
        // minus three and a half hours gives GMT-03:30.
        return $"GMT{(offset < TimeSpan.Zero ? '-' : '+')}{offset.Duration().Hours:D2}:{offset.Duration().Minutes:D2}";
    }

    /// <summary>
    /// The pixel diagonal over the dots per inch gives inches: 1080 by 2400 at 400 is about 6.6, a
    /// phone on Android.
    /// </summary>
    public static string GetDeviceType() => DeviceType(GetPlatform(), Device.Model, Screen.Size.Length() / Screen.Dpi);

    /// <summary>
    /// On Android, exactly 7 inches counts as a tablet. On iOS the model alone decides and the size
    /// is ignored.
    /// </summary>
    public static string DeviceType(string platform, string model, float diagonalInches) =>
        platform switch
        {
            "android" => diagonalInches < SmallestTabletInches ? "Phone" : "Tablet",
            "ios" when model.Contains("iPhone") || model.Contains("iPod") => "Phone",
            "ios" when model.Contains("iPad") => "Tablet",
            "ios" => $"Unknown (model=\"{model}\")",
            _ => $"Unknown (platform=\"{platform}\")",
        };

    static void FillDeviceFacts(MaskedEvent evt)
    {
        Fill(evt, "BundleId", Device.BundleId);
        Fill(evt, "Timezone", GetTimezoneOffset());
        Fill(evt, "VendorId", Device.BundleId);
        Fill(evt, "DeviceName", Device.Model);
        Fill(evt, "DeviceType", GetDeviceType());
        Fill(evt, "DeviceArchitecture", Device.Processor);
        Fill(evt, "OsVersion", Device.OperatingSystem);
        Fill(evt, "DeviceLanguage", GetSystemLanguage());
        Fill(evt, "ClientGameVersion", Device.BundleVersion);
        Fill(evt, "DeviceDisplayHeight", Screen.Height);
        Fill(evt, "DeviceDisplayWidth", Screen.Width);
        Fill(evt, "DeviceNrCores", Device.ProcessorCount);
        Fill(evt, "DeviceRam", Device.MemoryMegabytes);
        Fill(evt, "ClientModuleVersion", ModuleVersion);
    }

    static void FillAdvertisingId(MaskedEvent evt, Action done)
    {
        const string Id = nameof(OmbrelCustom.ClientInit.DeviceId);
        const string Allowed = nameof(OmbrelCustom.ClientInit.AdvertisingTrackingEnabled);
        // If just one of the two is set, the request is still made and Fill keeps the game's
        // value.
        if (!Lacks(evt, evt.GetType(), Id) && !Lacks(evt, evt.GetType(), Allowed))
            done();
        else if (Platform.RequestAdvertisingId is { } request)
            request(
                (id, allowed, _) =>
                {
                    Fill(evt, Id, id);
                    Fill(evt, Allowed, allowed);
                    done();
                }
            );
        else
        {
            Logger.Log("[WARN ] This platform has no advertising identifier");
            // Marks DeviceId as set, so that the required member is present in the JSON.
            Fill(evt, Id, "");
            done();
        }
    }

    static void Fill(MaskedEvent evt, string name, object value) =>
        SetAutofillFieldValue(evt, evt.GetType(), name, value);

    /// <summary>
    /// True only if the Is...Set property exists and returns false; a missing one yields null,
    /// which doesn't match.
    /// </summary>
    static bool Lacks(object evt, Type type, string name) => type.GetProperty($"Is{name}Set")?.GetValue(evt) is false;

    static bool Attempt(string eventName, Action fill)
    {
        try
        {
            fill();
            return true;
        }
        catch (Exception error)
        {
            Logger.Log($"[ERROR] Error filling the {eventName} event: {error}");
            return false;
        }
    }
}
