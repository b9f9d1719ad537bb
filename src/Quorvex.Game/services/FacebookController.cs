using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

/// <summary>
/// The social network's calls: login with the one-time bonus, the player's name and picture, the
/// score exchange that feeds the friends board and (when the rival source is friends) the rivals,
/// and the extra share and screenshot operations. Survives scene loads. Without a social network
/// every call only logs why and the game stays logged out.
/// </summary>
public sealed partial class FacebookController : Component
{
    public const string PermissionPublish = "publish_actions";
    public const int ScoreLimit = 30;
    public const int LoginBonusCoins = 10000;
    public const int AvatarSize = 128;
    public const int NameMaxLength = 64;

    private static FacebookController? s_instance;

    /// <summary>Template of the friends board; its "Content" child holds the row template "Item".</summary>
    public SceneObject? panelListFriend;
    /// <summary>The board shown now, made from the template.</summary>
    public SceneObject? panelGetInfo;
    public bool isPostDone;
    public bool isGetDone;
    public bool getEnemy = true;
    public bool checkScore;
    public long oldScore;
    public bool postNewScore = true;
    public List<FacebookScore> scoresList = [];

    /// <summary>Called after the login bonus was paid, so a shown coin total can be redrawn.</summary>
    public Action? onCoinsChanged;

    /// <summary>Called with the logged-in state whenever a login attempt ends.</summary>
    public Action<bool>? onLoginChanged;

    [NotCloned] private ISocialNetwork? _social;
    [NotCloned] private IPumpedService? _pump;
    [NotCloned] private bool _loginRunning;
    [NotCloned] private bool _toldLoggedOut;

    /// <summary>The controller of the running game, or null before it is created.</summary>
    public static FacebookController? Instance =>
        s_instance is { IsDestroyed: false } fb && ReferenceEquals(fb.World, Modules.world) ? fb : null;

    /// <summary>The network of this platform, or null when it has none.</summary>
    public ISocialNetwork? Network => _social;

    public bool IsLoggedIn => _social is { IsLoggedIn: true };

    public override void Awake()
    {
        s_instance = this;
        SceneObject.DontDestroyOnLoad(GameObject);
        Modules.facebookController = GameObject;
        _social = World.Services.Find<ISocialNetwork>();
        if (_social is null)
        {
            // The platform has no network of its own: the game's score server holds the profiles.
            var own = new ServerSocialNetwork(World) { NameWanted = OpenNameDialog, Portraits = PortraitOf };
            if (own.IsOnline)
            {
                Modules.linkGraphFacebook = Modules.scoreServerAddress + "/graph/";
                CachePortraits();
            }
            World.Services.Set<ISocialNetwork>(own);
            _social = own;
        }
        _pump = _social as IPumpedService;
    }

    /// <summary>The desktop network of the score server, or null where the platform brings its own.</summary>
    public ServerSocialNetwork? ServerNetwork => _social as ServerSocialNetwork;

    public override void Start()
    {
        if (_social is null)
        {
            Modules.Log.Info("Social network: none on this platform; the game stays logged out");
            return;
        }
        if (_social.IsInitialized)
        {
            _social.ActivateApp();
            SetInit();
        }
        else
        {
            _social.Initialize(OnInitialized);
        }
    }

    public override void Update() => _pump?.Pump();

    public override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this)) s_instance = null;
    }

    /// <summary>The application came back to the front.</summary>
    public void OnApplicationResume()
    {
        if (_social is null) return;
        if (_social.IsInitialized) _social.ActivateApp();
        else _social.Initialize(OnInitialized);
    }

    private void OnInitialized()
    {
        _social?.ActivateApp();
        SetInit();
    }

    /// <summary>Fetches the name and picture when a session is already open.</summary>
    public void SetInit()
    {
        if (_social is { IsLoggedIn: true }) DealWithFBMenus(true);
    }

    private static void LogError(string what, SocialResult result) =>
        Modules.Log.Warn("Social network: " + what + " failed: " + (result.Error ?? "cancelled"));
}
