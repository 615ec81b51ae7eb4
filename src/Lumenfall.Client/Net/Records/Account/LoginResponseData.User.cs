/*
 * Maps the account part of the login reply to two nested structs, User and the UserWallet inside
 * it. JsonProperty gives the wire name wherever the C# name differs; fields without it are matched
 * by their own name, so renaming one changes what is read. Being structs, they start with null
 * text and zero numbers, and a value that the reply leaves out stays that way.
 */
using Newtonsoft.Json;

namespace Lumenfall;

public static partial class LoginResponseData
{
    /// <summary>The player's account.</summary>
    public struct User
    {
        /// <summary>
        /// Read from _id, and distinct from the id field below, which takes the wire's own id.
        /// LoginData.GetUserID returns this one, and a gamble pick sends it as user_id.
        /// </summary>
        [JsonProperty("_id")] public string? UserID;
        [JsonProperty("admin_id")] public string? AdminID;
        /// <summary>
        /// Typed as object, so text, a number or a nested object can be read here. Check the type
        /// before using the value.
        /// </summary>
        [JsonProperty("cashier_id")] public object? CashierID;
        [JsonProperty("country_code")] public string? CountryCode;

        /// <summary>The shop's id.</summary>
        [JsonProperty("create_user_id")] public string? CreateUserID;

        [JsonProperty("shop_name")] public string? ShopName;
        [JsonProperty("isFirstLogin")] public bool IsFirstLogin;
        /// <summary>
        /// Not nullable: when the reply has no such date, this stays at DateTime.MinValue, so a
        /// test for null cannot detect it.
        /// </summary>
        [JsonProperty("created_at")] public DateTime CreatedAt;
        [JsonProperty("email")] public string? EmailAddress;
        [JsonProperty("first_name")] public string? FirstName;
        [JsonProperty("full_name")] public object? FullName;
        public string? hash;
        public string? id;
        [JsonProperty("is_daily_entries")] public bool HasDailyEntries;
        /// <summary>
        /// A number used as a flag: LoginData.IsFunType is true for 1 alone, so both 0 and 2 count
        /// as no.
        /// </summary>
        [JsonProperty("is_fun_type")] public int IsFunTypeAccount;
        [JsonProperty("is_online")] public int IsOnline;
        [JsonProperty("is_superadmin")] public int IsSuperadmin;
        [JsonProperty("last_login_at")] public DateTime LastLoginTime;
        [JsonProperty("last_login_key")] public string? LastLoginKey;
        [JsonProperty("session_id")] public string? Session_Id;
        [JsonProperty("limit")] public int Limit;
        [JsonProperty("mobile")] public string? Mobile;
        [JsonProperty("passkey")] public string? Passkey;
        [JsonProperty("role")] public string? Role;
        [JsonProperty("status")] public int UserStatus;
        [JsonProperty("time_to_enable")] public DateTime TimeToEnableDailyEntry;
        [JsonProperty("token")] public string? Token;
        [JsonProperty("updated_at")] public DateTime UpdatedAt;
        [JsonProperty("userWallet")] public UserWallet UserWallet;
        [JsonProperty("is_jackpot_enabled")] public bool IsJackpotEnabled;
        [JsonProperty("banner_status")] public bool IsBannerActivated;
    }

    /// <summary>The balance at login, and the kind of shop.</summary>
    public struct UserWallet
    {
        public float bonus;

        /// <summary>In cents.</summary>
        public long credit;

        /// <summary>
        /// GetShopType compares this in upper case: "Classic" becomes "CLASSIC" and gives
        /// ShopType.Classic, while null or an unknown word gives ShopType.None.
        /// HappyHoursAPIHandler fetches at login only for Classic.
        /// </summary>
        public string? mode;
        public int skill_type;

        /// <summary>In currency units.</summary>
        public double total_win;

        /// <summary>The type that <see cref="mode"/> names, in any case. A failed login has no mode and gives None.</summary>
        public readonly ShopType GetShopType() => mode?.ToUpperInvariant() switch
        {
            "CLASSIC" => ShopType.Classic,
            "SWEEPSTAKES" => ShopType.Sweepstakes,
            _ => ShopType.None,
        };
    }
}
