
namespace Haunt.Game.Config;

/// <summary>
/// The ad switches of the whole application, persistent across scene loads. At launch it checks the services,
/// registers in-app defaults, fetches and activates the remote values and copies them into the switches.
/// </summary>
public sealed partial class FirebaseAdsConfig : Behaviour
{
    public static FirebaseAdsConfig? Instance;

    public bool AllAds = true;
    public bool Interstitial = true;
    public bool Banner = true;
    public bool MediumBanner = true;
    public bool AppOpen = true;
    public bool InterCloseAppOpen;
    public bool DoubleAppOpenAfterInter;
    public bool MainMenuMaxInter1 = true;
    public bool MainMenuAdmobInter1 = true;
    public bool MainMenuMaxInter2 = true;
    public bool MainMenuAdmobInter2 = true;
    public bool MainMenuMaxInter3 = true;

    public bool IsFirebaseReady { get; private set; }

    /// <summary>The launch sequence, once it has begun (tests await it).</summary>
    internal Task? Launch { get; private set; }

    // A later duplicate destroys itself on waking and must not fetch before it is gone.
    bool isDuplicate;

    internal static void ResetStatics() => Instance = null;

    protected override void Awake()
    {
        if (IsAlive(Instance) && !ReferenceEquals(Instance, this))
        {
            isDuplicate = true;
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        if (!isDuplicate) Launch = LaunchAsync();
    }

    async Task LaunchAsync()
    {
        try
        {
            await InitializeFirebase();
            await FetchConfig();
        }
        catch (Exception e)
        {
            // Nothing awaits the launch: report what escaped, as an unhandled error would be.
            Debug.LogException(e);
        }
    }

    public bool CanShowAnyAd() => AllAds && Application.internetReachability != NetworkReachability.NotReachable;

    public bool CanShowMainMenuAdSlot(int slotIndex)
    {
        if (!CanShowAnyAd() || !Interstitial) return false;
        switch (slotIndex)
        {
            case 1: return MainMenuMaxInter1;
            case 2: return MainMenuAdmobInter1;
            case 3: return MainMenuMaxInter2;
            case 4: return MainMenuAdmobInter2;
            case 5: return MainMenuMaxInter3;
            default:
                Debug.LogWarning("Invalid Main Menu ad slot index: " + slotIndex);
                return false;
        }
    }
}
