/*
 * Declares the members of the client_init event with their JSON keys and limits. Each setter
 * passes its value to MaskedEvent.Set, which finds the member by the property's name. When the
 * event is queued, Fill lets OmbrelFill add facts that the game left out, and OmbrelFill reads the
 * Is...Set properties by reflection to learn which those are. The event is validated and sent only
 * once the fill calls done, which may be after Queue has returned.
 */
namespace Rolvex;

public static partial class OmbrelCustom
{
    /// <summary>Describes the device and the application at the start of a session.</summary>
    public sealed class ClientInit() : MaskedEvent("client_init")
    {
        /// <summary>
        /// Filled from the answer to the advertising identifier request. On a platform without such
        /// a request it stays out of the JSON unless the game sets it.
        /// </summary>
        [Member("advertising_tracking_enabled")]
        public bool AdvertisingTrackingEnabled
        {
            set => Set(value);
        }

        [Member("bundle_id", Required = true, MaxLength = 256)]
        public string BundleId
        {
            set => Set(value);
        }

        [Member("client_game_version", MaxLength = 50)]
        public string ClientGameVersion
        {
            set => Set(value);
        }

        [Member("client_module_version", Required = true, MaxLength = 50)]
        public string ClientModuleVersion
        {
            set => Set(value);
        }

        [Member("device_architecture", MaxLength = 50)]
        public string DeviceArchitecture
        {
            set => Set(value);
        }

        [Member("device_display_height")]
        public double DeviceDisplayHeight
        {
            set => Set(value);
        }

        [Member("device_display_width")]
        public double DeviceDisplayWidth
        {
            set => Set(value);
        }

        [Member("device_id", Required = true, MaxLength = 256)]
        public string DeviceId
        {
            set => Set(value);
        }

        /// <summary>
        /// Filled with a two-letter code, with "--" for an empty code, or with "??" for anything
        /// else.
        /// </summary>
        [Member("device_language", MaxLength = 50)]
        public string DeviceLanguage
        {
            set => Set(value);
        }

        [Member("device_name", MaxLength = 256)]
        public string DeviceName
        {
            set => Set(value);
        }

        [Member("device_nr_cores")]
        public int DeviceNrCores
        {
            set => Set(value);
        }

        /// <summary>
        /// The fill supplies megabytes, and Convert.ChangeType turns the figure into a long.
        /// </summary>
        [Member("device_ram")]
        public long DeviceRam
        {
            set => Set(value);
        }

        [Member("device_type", MaxLength = 256)]
        public string DeviceType
        {
            set => Set(value);
        }

        /// <summary>
        /// OmbrelFill has no value for this one, so it's sent only if the game sets it. The same
        /// holds for FacebookId, FacebookIdForBusiness, NotificationId, NotificationsEnabled and
        /// PushToken.
        /// </summary>
        [Member("display_name", MaxLength = 256)]
        public string DisplayName
        {
            set => Set(value);
        }

        [Member("facebook_id", MaxLength = 256)]
        public string FacebookId
        {
            set => Set(value);
        }

        [Member("facebook_id_for_business", MaxLength = 256)]
        public string FacebookIdForBusiness
        {
            set => Set(value);
        }

        [Member("notification_id", MaxLength = 256)]
        public string NotificationId
        {
            set => Set(value);
        }

        [Member("notifications_enabled")]
        public bool NotificationsEnabled
        {
            set => Set(value);
        }

        [Member("os_version", MaxLength = 50)]
        public string OsVersion
        {
            set => Set(value);
        }

        [Member("push_token", MaxLength = 256)]
        public string PushToken
        {
            set => Set(value);
        }

        /// <summary>
        /// Filled with an offset such as GMT+02:00, not with a zone name.
        /// </summary>
        [Member("timezone", Required = true, MaxLength = 50)]
        public string Timezone
        {
            set => Set(value);
        }

        [Member("vendor_id", MaxLength = 256)]
        public string VendorId
        {
            set => Set(value);
        }

        /// <summary>
        /// These names must be "Is", the member's name and "Set", because OmbrelFill.Lacks builds
        /// them as strings. A member whose property is missing or named differently counts as not
        /// lacking, so it is silently left unfilled.
        /// </summary>
        public bool IsAdvertisingTrackingEnabledSet => IsSet(nameof(AdvertisingTrackingEnabled));
        public bool IsBundleIdSet => IsSet(nameof(BundleId));
        public bool IsClientGameVersionSet => IsSet(nameof(ClientGameVersion));
        public bool IsClientModuleVersionSet => IsSet(nameof(ClientModuleVersion));
        public bool IsDeviceArchitectureSet => IsSet(nameof(DeviceArchitecture));
        public bool IsDeviceDisplayHeightSet => IsSet(nameof(DeviceDisplayHeight));
        public bool IsDeviceDisplayWidthSet => IsSet(nameof(DeviceDisplayWidth));
        public bool IsDeviceIdSet => IsSet(nameof(DeviceId));
        public bool IsDeviceLanguageSet => IsSet(nameof(DeviceLanguage));
        public bool IsDeviceNameSet => IsSet(nameof(DeviceName));
        public bool IsDeviceNrCoresSet => IsSet(nameof(DeviceNrCores));
        public bool IsDeviceRamSet => IsSet(nameof(DeviceRam));
        public bool IsDeviceTypeSet => IsSet(nameof(DeviceType));
        public bool IsDisplayNameSet => IsSet(nameof(DisplayName));
        public bool IsFacebookIdSet => IsSet(nameof(FacebookId));
        public bool IsFacebookIdForBusinessSet => IsSet(nameof(FacebookIdForBusiness));
        public bool IsNotificationIdSet => IsSet(nameof(NotificationId));
        public bool IsNotificationsEnabledSet => IsSet(nameof(NotificationsEnabled));
        public bool IsOsVersionSet => IsSet(nameof(OsVersion));
        public bool IsPushTokenSet => IsSet(nameof(PushToken));
        public bool IsTimezoneSet => IsSet(nameof(Timezone));
        public bool IsVendorIdSet => IsSet(nameof(VendorId));

        /// <summary>
        /// Validating and queueing happen inside done, so the event goes out only if the fill calls
        /// it, after an error too.
        /// </summary>
        protected override void Fill(Action done) => OmbrelFill.RequestFillClientInit(this, done);
    }
}
