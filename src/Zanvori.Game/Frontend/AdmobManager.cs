using Zanvori.Engine.Core;

namespace Zanvori.Game.Frontend;

/// <summary>
/// The ad manager: one object "AdmobManager" for the whole run; a second copy destroys
/// itself when it is created. There is no ad network here yet, so every operation that
/// the game calls does nothing.
/// </summary>
public sealed class AdmobManager : Component
{
    public const string ObjectName = "AdmobManager";

    public static AdmobManager? instance;

    public static AdmobManager? Find() => World.Find(ObjectName)?.GetComponent<AdmobManager>();

    protected override void Awake()
    {
        if (instance is not null && instance.IsAlive && !instance.Owner.IsDestroyed && !ReferenceEquals(instance, this))
        {
            World.Destroy(Owner);
            return;
        }
        instance = this;
        World.DontDestroyOnLoad(Owner);
    }

    public void showBanner()
    {
    }

    public void hideBanner()
    {
    }

    public void showBannerBottom()
    {
    }

    public void hideBannerBottom()
    {
    }

    /// <summary>Would show a rewarded video paying <paramref name="coins"/>.</summary>
    public void showRewardedAd(int coins)
    {
        _ = coins;
    }

    public void showInterstitial()
    {
    }
}
