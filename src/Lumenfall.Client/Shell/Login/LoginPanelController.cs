namespace Lumenfall;

/// <summary>The login panel: takes a PIN from the keypad, the keyboard or the clipboard, submits it and can remember it.</summary>
public sealed class LoginPanelController : UIController
{
    public const string PIN_KEY = "LoginPinKey";
    public const string REMEMBER_ME = "RememberMeKey";

    /// <summary>Digits in a group of the shown PIN.</summary>
    public const int SLASH_INTERATION = PinFormat.GroupSize;

    /// <summary>The most dashes that a shown PIN has.</summary>
    public const int SLASH_COUNT = PinFormat.MostDashes;

    private const string InvalidPinFormatText = "INVALID PIN FORMAT";
    private const string InvalidPinText = "AUTHORIZE FAILED";
    private const string NetworkErrorText = "NETWORK ERROR";
    private const string InvalidCopiedPinText = "COPIED PIN FORMAT NOT VALID";
    private const string Double_User_Login = "USER ALREADY LOGGED-IN";

    public LoginPanelMessageController messageController = null!;
    public Toggle RememberPinToggle = null!;
    public PointerArea PasteTrigger = null!;
    public Image PinPanel = null!;
    public TextInput? InputFieldWeb;
    public int pinCharLimit;
    public float LongPressDetectionDuration = 1;

    private string PinWithoutSlash = "";
    private float PressTime;
    private PressType pressType;
    private PopupState state;

    public enum PressType
    {
        NONE,
        C,
    }

    public enum PopupState
    {
        Ready,
        WaitingForResult,
    }

    public SlotWebSocketManager.SocketState socketState { get; private set; }

    public bool RememberPin
    {
        get => Prefs.GetInt(REMEMBER_ME, 0) == 1;
        set => Prefs.SetInt(REMEMBER_ME, value ? 1 : 0);
    }

    /// <summary>Kept in protected storage. Empty text erases it.</summary>
    public string SavedPin
    {
        get => Secrets.Get(PIN_KEY) ?? "";
        set
        {
            if (value.Length == 0)
                Secrets.Delete(PIN_KEY);
            else
                Secrets.Set(PIN_KEY, PinFormat.Ungroup(value));
        }
    }

    public override void Activate()
    {
        base.Activate();
        RememberPinToggle.SetWithoutNotify(RememberPin);
        if (RememberPin)
            SetupPinText(SavedPin);
        else
            SavedPin = "";

        ToggleInputField(false);
        PasteTrigger.Enabled = true;
    }

    public override void SetValue(string value)
    {
        base.SetValue(value);
        textLabel?.SetActive(value.Length == 0);
    }

    public void SetupPinText(string pin)
    {
        PinWithoutSlash = pin;
        SetValue(AddSlash(pin));
    }

    public string AddSlash(string text) => PinFormat.Group(text);

    public bool IsValidPin(string text) => PinFormat.IsDigits(text);

    public void SetMessage(string text) => messageController.Activate(text);

    public void InsertChar(int digit)
    {
        if (PinWithoutSlash.Length < pinCharLimit)
            SetupPinText(PinWithoutSlash + digit);
    }

    public void ClearChar()
    {
        if (PinWithoutSlash.Length > 0)
            SetupPinText(PinWithoutSlash[..^1]);
    }

    public void PastePin()
    {
        ColorDebug.Log("Pasting Non WebGL");
        string text = Device.Clipboard.Trim();
        if (text.Length is PinFormat.Digits or PinFormat.LengthWithDashes)
            ValidateAndAddPin(PinFormat.Ungroup(text));
        else
            SetMessage(InvalidCopiedPinText);
    }

    public void ValidateAndAddPin(string passkey)
    {
        if (IsValidPin(passkey))
            SetupPinText(passkey);
        else
            SetMessage(InvalidCopiedPinText);
    }

    public void SubmitPin()
    {
        if (SlotSingleton.Instance.SocketManager.GetSocketState() == SlotWebSocketManager.SocketState.Disconnected)
            return;

        if (PinWithoutSlash.Length != pinCharLimit || state != PopupState.Ready)
        {
            SetMessage(InvalidPinFormatText);
            return;
        }

        state = PopupState.WaitingForResult;
        Events.Menu.OnLoginOkClick.Dispatch(PinWithoutSlash);
    }

    public void OnPointerDown(string key)
    {
        if (key == nameof(PressType.C))
            pressType = PressType.C;
    }

    public void OnPointerUp()
    {
        pressType = PressType.NONE;
        PressTime = 0;
    }

    public void OnRememberToggle(bool isOn) => RememberPin = isOn;

    public void OnCreateAccountClick()
    {
        Deactivate();
        Events.Menu.OnCreateAccountClick.Dispatch();
    }

    public void ToggleInputField(bool takesInput) => InputFieldWeb?.Interactable = takesInput;

    // Hooks for a hosting web page, which pastes in its own way. The desktop reads the clipboard itself.
    public void FocusInputField() { }

    public void OnWebGLPaste(string text) { }

    public IEnumerator<Wait> CheckForWebGLPaste()
    {
        while (true)
            yield return Wait.Until(() => Input.ShortcutHeld && Input.KeyDown(Key.V));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Deactivate();
        messageController.Deactivate();
    }

    protected override void OnEnable()
    {
        Events.API.Response.OnAPILogin.AddListener(OnAPILogin);
        Events.Game.OnError.AddListener(OnError);
        Events.Application.OnLogout.AddListener(OnLogout);
        Events.Menu.OnLoginBackClick.AddListener(Deactivate);
        Events.Menu.OnLoginButtonClick.AddListener(Activate);
        Events.Menu.OnSignUpCloseClick.AddListener(OnSignUpCloseClick);
        Events.Socket.OnSocketStateChanged.AddListener(OnSocketStateChanged);
    }

    protected override void OnDisable()
    {
        Events.API.Response.OnAPILogin.RemoveListener(OnAPILogin);
        Events.Game.OnError.RemoveListener(OnError);
        Events.Application.OnLogout.RemoveListener(OnLogout);
        Events.Menu.OnLoginBackClick.RemoveListener(Deactivate);
        Events.Menu.OnLoginButtonClick.RemoveListener(Activate);
        Events.Menu.OnSignUpCloseClick.RemoveListener(OnSignUpCloseClick);
        Events.Socket.OnSocketStateChanged.RemoveListener(OnSocketStateChanged);
    }

    protected override void OnUpdate()
    {
        // While the panel is closed the keys belong to others, such as the sign-up form.
        for (int i = 0; i < Input.KeysReleased.Count && state == PopupState.Ready && componentObject?.Active == true; i++)
            OnKey(Input.KeysReleased[i]);

        if (pressType == PressType.C)
            TimeLongPress();
    }

    private void OnKey(Key key)
    {
        if (key is >= Key.Digit0 and <= Key.Digit9)
            InsertChar(key - Key.Digit0);
        else if (key is Key.Backspace or Key.Delete)
            ClearChar();
        else if (key == Key.Enter)
            SubmitPin();
    }

    private void TimeLongPress()
    {
        PressTime += Clock.DeltaTime;
        if (PressTime < LongPressDetectionDuration)
            return;

        SetupPinText("");
        OnPointerUp();
    }

    private void OnAPILogin(LoginResponseStatus status, LoginResponseData.LoginData loginData)
    {
        switch (status)
        {
            case LoginResponseStatus.Success:
                Accept();
                break;
            case LoginResponseStatus.NetworkError:
                Refuse(NetworkErrorText);
                break;
            case LoginResponseStatus.InvalidPin:
                Refuse(InvalidPinText);
                messageController.ActivateInvalidAccessCode();
                break;
            case LoginResponseStatus.DoubleLogin:
                Refuse(Double_User_Login);
                break;
        }
    }

    private void OnError(BaseAPIClient.APIType request, WebResponse.Code code)
    {
        if (request == BaseAPIClient.APIType.Login)
            Refuse(code == WebResponse.Code.UserAlreadyLogin ? Double_User_Login : InvalidPinText);
    }

    private void Accept()
    {
        SavedPin = RememberPin ? PinWithoutSlash : "";
        if (!RememberPin)
            SetupPinText("");
        Deactivate();
    }

    private void Refuse(string message)
    {
        state = PopupState.Ready;
        SetMessage(message);
    }

    private void OnSignUpCloseClick(string passkey)
    {
        Activate();
        if (passkey.Length > 0)
            ValidateAndAddPin(passkey);
    }

    private void OnLogout() => socketState = SlotWebSocketManager.SocketState.Disconnected;

    private void OnSocketStateChanged(SlotWebSocketManager.SocketState changed)
    {
        socketState = changed;
        if (changed == SlotWebSocketManager.SocketState.Connected)
            state = PopupState.Ready;
    }
}
