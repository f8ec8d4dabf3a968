using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

/// <summary>Numbered as the saved game keeps it.</summary>
public enum AgeClass
{
    NoRealName,
    under8,
    under16,
    under18,
    over18,
}

/// <summary>Who is signed in, as the saved game keeps it.</summary>
public static class SignIn
{
    /// <summary>The account id of a visitor.</summary>
    public const string Nobody = "未登录";

    public static bool IsLogin
    {
        get => OnlineKeys.IsLogin.Value != 0;
        set => OnlineKeys.IsLogin.Value = value ? 1 : 0;
    }

    /// <summary>A phone number or a platform's user id.</summary>
    public static string AccountId
    {
        get => DataKeys.Phonenumber.Get(Nobody);
        set => DataKeys.Phonenumber.Value = value;
    }

    /// <summary>1 once this device has signed in with an account, 0 for a visitor.</summary>
    public static int AccountLevel
    {
        get => ScreenKeys.AccountLevel.Value;
        set => ScreenKeys.AccountLevel.Value = value;
    }

    public static bool HasAccount => IsAccount(AccountId);

    public static bool IsAccount(string id) => id is not (Nobody or "" or "空" or "游客");

    public static AgeClass RealName
    {
        get => (AgeClass)OnlineKeys.RealName.Value;
        set => OnlineKeys.RealName.Value = (int)(Channels.AssumesAdult ? AgeClass.over18 : value);
    }

    public static bool IsAdult => RealName >= AgeClass.over18;

    /// <summary>The stored real-name state comes from the account service.</summary>
    public static bool ResetRealName
    {
        get => OnlineKeys.ResetRealName.Value == 1;
        set => OnlineKeys.ResetRealName.Value = value ? 1 : 0;
    }

    public static AgeClass ClassOf(int age) =>
        age switch
        {
            < 8 => AgeClass.under8,
            < 16 => AgeClass.under16,
            < 18 => AgeClass.under18,
            _ => AgeClass.over18,
        };
}
