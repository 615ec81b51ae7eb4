/*
 * Holds the static events through which the fish game's components talk without references to one
 * another. ServerCallbacks turns incoming server messages into Socket events. In the other
 * direction, NameSpaceSocket listens for Emit events such as EmitShootEvent and sends what they
 * carry to the table. Game carries play and input signals, and UI carries clicks. The fields are
 * static, so they outlive a single table or connection.
 */
namespace Lumenfall.Fish;

/// <summary>The fish games' own hub. Components meet each other, and the connections, only here.</summary>
public static class Events_Fish
{
    public static readonly LFEvent<FishContext> OnContextUpdated = new();
    public static readonly LFEvent<FishState> OnFishStateUpdated = new();

    public static class Game
    {
        public static readonly LFEvent OnRoomJoined = new();
        public static readonly LFEvent<bool, float> OnApplicationPause = new();
        public static readonly LFEvent<bool, float> OnApplicationFocusChanged = new();
        public static readonly LFEvent OnFixedUpdate = new();
        public static readonly LFEvent OnUpdate = new();
        public static readonly LFEvent OnScreenPress = new();
        /// <summary>
        /// LobbyNameSpaceSocket answers it by sending a request to the server; the reply comes back
        /// as OnQuickPlayCallBack.
        /// </summary>
        public static readonly LFEvent OnQuickPlayPress = new();
        public static readonly LFEvent<Cannon.CannonType> OnLocalPlayerCannonUpdated = new();
        public static readonly LFEvent<bool> OnFullScalePanelToggle = new();
        public static readonly LFEvent<FlatCollider> OnGianOctopusTrigger = new();

        /// <summary>What entered a part of the dragon, and that part's laser point.</summary>
        public static readonly LFEvent<FlatCollider, Node> OnDragonTrigger = new();
        public static readonly LFEvent OnDragonMouseHit = new();
        public static readonly LFEvent OnResetDragonLaser = new();
        public static readonly LFEvent OnDragonAnimationComplete = new();
        public static readonly LFEvent RemoveAllObjectsFromScreen = new();
        public static readonly LFEvent OnAddDelayAfterSocketDisconnect = new();
    }

    /// <summary>What the server said, and, under the names that start with Emit, what is to be sent to it.</summary>
    public static class Socket
    {
        /// <summary>
        /// The nameSpace in it can be null, so check it before passing the pair on to
        /// UI.OnClickToGame.
        /// </summary>
        public static readonly LFEvent<QuickPlayCallBack> OnQuickPlayCallBack = new();
        /// <summary>
        /// The reply to the request that the lobby sends once it connects; later seat changes come
        /// as OnRoomUpdate.
        /// </summary>
        public static readonly LFEvent<List<LobbyRooms>> OnLobbyRooms = new();
        public static readonly LFEvent<RoomUpdate> OnRoomUpdate = new();
        public static readonly LFEvent<string> OnErrorReceived = new();
        /// <summary>
        /// Makes the lobby and table nodes leave their namespaces and destroy themselves, since
        /// NameSpaceOwner listens to it.
        /// </summary>
        public static readonly LFEvent OnRootDisConnected = new();
        /// <summary>
        /// Raised before the lobby's node is created, so a listener cannot yet count on a lobby
        /// connection.
        /// </summary>
        public static readonly LFEvent OnRootConnected = new();
        /// <summary>
        /// Raised for the table, not the lobby, after its handlers are in place and the seat and
        /// settings requests have been sent; their answers may still be outstanding.
        /// </summary>
        public static readonly LFEvent OnNameSpaceConnected = new();
        public static readonly LFEvent OnNameSpaceDisConnected = new();
        public static readonly LFEvent<Balance> OnGetBalance = new();
        public static readonly LFEvent<WagerBonus> OnGetWagerBonus = new();
        public static readonly LFEvent<Settings> OnSettings = new();
        /// <summary>
        /// The sid tells whose cannon turned, and it is null when the server leaves it out.
        /// </summary>
        public static readonly LFEvent<CannonRotationFromServer> OnGetCannonRotation = new();
        public static readonly LFEvent<CannonChangeFromServer> OnGetCannonChange = new();
        public static readonly LFEvent<RoundBegin> OnRoundBegin = new();
        public static readonly LFEvent OnRoundFinish = new();
        public static readonly LFEvent<Player> OnNewPlayer = new();
        public static readonly LFEvent<SeatedPlayers> AlreadySeatedPlayers = new();
        /// <summary>
        /// The raw answer to Stand. Text that does not read as true leaves the table connection in
        /// place.
        /// </summary>
        public static readonly LFEvent<string> OnStandPlayerDone = new();
        /// <summary>
        /// The raw answer to this client's own shot; OnShootActionFromServer brings the shots that
        /// the table announces.
        /// </summary>
        public static readonly LFEvent<string> OnShootCallBack = new();
        public static readonly LFEvent<LeavePlayer> OnLeavePlayer = new();
        public static readonly LFEvent<SpawnedFish> OnSpawnedFish = new();
        public static readonly LFEvent<ShootAction> OnShootActionFromServer = new();
        /// <summary>
        /// A listener has to check isForAdmin first, as the same event carries both a request and a
        /// list.
        /// </summary>
        public static readonly LFEvent<LiveFishInfo> OnServerRequestedFishPositions = new();
        public static readonly LFEvent<FishKilled> OnFishKilled = new();
        /// <summary>
        /// The number is read straight from the message, not from a JSON string as the models are.
        /// </summary>
        public static readonly LFEvent<int> OnBossKilled = new();
        public static readonly LFEvent<BetChanged> OnBetChanged = new();
        public static readonly LFEvent<LaserUpdated> OnGetLaserData = new();
        public static readonly LFEvent<SpinWheelData> OnSpinWheel = new();
        /// <summary>
        /// Its model has no fields: the event's arrival is the whole message, as with the three
        /// after it.
        /// </summary>
        public static readonly LFEvent<WhirlPoolStartData> OnWhirlPoolStart = new();
        public static readonly LFEvent<WhirlPoolStopData> OnWhirlPoolStop = new();
        public static readonly LFEvent<StartDrillData> OnStartDrill = new();
        public static readonly LFEvent<StopDrillData> OnStopDrill = new();
        public static readonly LFEvent<BossAnnouncement> OnBossAnnouncement = new();
        /// <summary>
        /// The turret's angle in the range that CannonRotationToServer states, 0 up to 360;
        /// NameSpaceSocket sends it on without wrapping it.
        /// </summary>
        public static readonly LFEvent<float> EmitCannonRotation = new();
        public static readonly LFEvent<int> EmitCannonChange = new();

        /// <summary>The seat.</summary>
        public static readonly LFEvent<int> EmitShootEvent = new();

        /// <summary>The fish's id and the bet.</summary>
        public static readonly LFEvent<int, int> EmitFishHit = new();

        /// <summary>The fish's id, whether the laser is on, and the bet.</summary>
        public static readonly LFEvent<int, bool, int> EmitLaser = new();
        public static readonly LFEvent<int> EmitBetChange = new();

        /// <summary>The prize in bets, and the bet.</summary>
        public static readonly LFEvent<int, int> EmitWheelStop = new();

        /// <summary>The amount in currency, and whether it is the whole total win.</summary>
        public static readonly LFEvent<float, bool> EmitBuyTime = new();
        public static readonly LFEvent<float> EmitFishesData = new();
        /// <summary>
        /// The answer to OnServerRequestedFishPositions when that asks for this client's fish.
        /// </summary>
        public static readonly LFEvent<List<LiveFishData>> EmitFishPositions = new();
    }

    public static class UI
    {
        /// <summary>The table's namespace and the seat.</summary>
        public static readonly LFEvent<string, int> OnClickToGame = new();
        /// <summary>
        /// Asks to leave the table. The table connection stays until the server's answer arrives as
        /// OnStandPlayerDone.
        /// </summary>
        public static readonly LFEvent OnClickToLobby = new();
        public static readonly LFEvent OnBackClick = new();
        public static readonly LFEvent ChangeCannon = new();
        public static readonly LFEvent OnReconnectClick = new();
        public static readonly LFEvent<int> OnBackGroundIndexUpdated = new();

        public static class Info
        {
            public static readonly LFEvent OnBackFromInfoClick = new();
            public static readonly LFEvent OnInfoNextClick = new();
            public static readonly LFEvent OnInfoOpenClick = new();
            public static readonly LFEvent OnInfoPreviousClick = new();
        }

        public static class Lobby
        {
            public static readonly LFEvent<int> OnPageIndicatorClicked = new();
            public static readonly LFEvent OnNextPageClick = new();
            public static readonly LFEvent OnPreviousPageClick = new();
        }

        public static class Popup
        {
            public static readonly LFEvent<BasePopup_Fish> OnPopupDeactivated = new();
            public static readonly LFEvent<BasePopup_Fish> OnPopupActivated = new();
            public static readonly LFEvent<BasePopup_Fish> OnPopupJobDone = new();
            public static readonly LFEvent<BasePopup_Fish> OnClick = new();
        }
    }
}
