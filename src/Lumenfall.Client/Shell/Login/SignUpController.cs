/*
 * Runs account creation in two steps, first the details form and then a result panel with the new
 * passkey. OnCreateAccountClick resets everything, OnSignUpOkClick checks the input and dispatches
 * the request, and OnSignUpResponse stores the passkey and swaps the panels. The state field
 * blocks a second request while one is outstanding. The pin field carries the passkey from the
 * reply to the close event, so that event gets an empty string when the panel is closed before an
 * account was made.
 */
using System.Net.Mail;

namespace Lumenfall;

/// <summary>The sign-up panel: sends a name and a mail address, shows the new passkey and hands it to the login panel.</summary>
public sealed class SignUpController : MainMenuUIController
{
    public const int PinLengthWithoutSpaces = PinFormat.Digits;
    public const int PinLengthWithSpaces = PinFormat.LengthWithDashes;
    public const char spaceChar = PinFormat.Dash;

    private const string PasskeyText = "Here is your PassKey";
    private const string InvalidEmailText = "Invalid Mail Address !";
    private const string UserExistsText = "User already exists\nPlease try with different credentials";
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public Node DetailsPanel = null!;
    public Node AccountCreationResultPanel = null!;
    public TextInput InputFieldName = null!;
    public TextInput InputFieldMail = null!;
    public Label passkeytext = null!;
    public Label MessageText = null!;

    private SignupState signupState;
    private string pin = "";

    public enum SignupState
    {
        Ready,
        WaitingForResult,
    }

    /// <summary>Made-up details for a tester's account.</summary>
    public static (string Name, string Mail) RandomDetails() =>
        (RandomLetters(8, 19), $"{RandomLetters(5, 19)}@{RandomLetters(1, 4)}.{RandomLetters(2, 2)}");

    public void OnCreateAccountClick()
    {
        Activate();
        MessageText.SetActive(false);
        passkeytext.SetActive(false);
        AccountCreationResultPanel.Active = false;
        DetailsPanel.Active = true;
        InputFieldName.Text = "";
        InputFieldMail.Text = "";
        InputFieldName.Focus();
        signupState = SignupState.Ready;
        // Without this reset, closing the panel on a second visit would hand over the passkey of
        // the account made on the first.
        pin = "";
    }

    public void OnSignUpOkClick()
    {
        // A press with an empty field, or while a request is outstanding, is dropped without a
        // message.
        if (signupState == SignupState.WaitingForResult || InputFieldName.Text.Length == 0 || InputFieldMail.Text.Length == 0)
            return;

        if (!IsValidEmail(InputFieldMail.Text))
        {
            ShowError(InvalidEmailText);
            return;
        }

        // Set before the dispatch, so that a reply handled within the dispatch can still put the
        // state back to Ready.
        signupState = SignupState.WaitingForResult;
        MessageText.SetActive(false);
        Events.Menu.OnSignUpClick.Dispatch(InputFieldName.Text, InputFieldMail.Text);
    }

    public void OnSignUpResponse(WebResponse response)
    {
        // Success or failure, the reply ends the wait. Without this a refused player could not
        // correct the details and press OK again.
        signupState = SignupState.Ready;
        if (response.success && AppJson.TryRead<PassKeyResult>(response.result, out var account))
        {
            pin = account.data.passkey;
            DetailsPanel.Active = false;
            SetPasskeyText(passkeytext, pin);
            passkeytext.SetActive(true);
            AccountCreationResultPanel.Active = true;
        }
        else if (response.code == WebResponse.Code.UserAlreadyExists)
        {
            ShowError(UserExistsText);
        }
    }

    public void OnSignUpCloseClick()
    {
        Deactivate();
        Events.Menu.OnSignUpCloseClick.Dispatch(pin);
    }

    /// <summary>
    /// Checks only that the text parses as an address. Nothing is looked up, so the mailbox need
    /// not exist.
    /// </summary>
    public bool IsValidEmail(string text) => MailAddress.TryCreate(text, out _);

    /// <summary>Groups a well-formed passkey for display. Anything else is only trimmed, and the answer is false.</summary>
    public bool GetPinString(string input, out string result)
    {
        result = input.Trim();
        // Dashes are taken out only at the exact grouped length. Text of another length is tested
        // as it stands, so a passkey with some of its dashes missing fails the digit check.
        string digits = result.Length == PinLengthWithSpaces ? PinFormat.Ungroup(result) : result;
        if (digits.Length != PinLengthWithoutSpaces || !PinFormat.IsDigits(digits))
            return false;

        result = GetPinWithSpaces(digits);
        return true;
    }

    public string GetPinWithSpaces(string digits) => PinFormat.Group(digits);

    public void SetPasskeyText(Label label, string passkey)
    {
        // The answer can be ignored, because on false the result still holds the trimmed text and
        // the player sees the passkey as it came. Escape keeps characters in it from being read as
        // markup.
        GetPinString(passkey, out string shown);
        label.Text = $"{PasskeyText}\n<color=#00E5FF><size=130%>{RichText.Escape(shown)}</size></color>";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.Menu.OnCreateAccountClick.AddListener(OnCreateAccountClick);
        Events.API.Response.OnSignUpResponse.AddListener(OnSignUpResponse);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.Menu.OnCreateAccountClick.RemoveListener(OnCreateAccountClick);
        Events.API.Response.OnSignUpResponse.RemoveListener(OnSignUpResponse);
    }

    /// <summary>
    /// The upper bound of Rng.Range is exclusive, as the index into Letters needs, so most + 1 lets
    /// the length reach most: (2, 2) gives exactly two letters.
    /// </summary>
    private static string RandomLetters(int fewest, int most) =>
        string.Concat(Enumerable.Range(0, Rng.Range(fewest, most + 1)).Select(_ => Letters[Rng.Range(0, Letters.Length)]));

    private void ShowError(string text)
    {
        MessageText.Text = text;
        MessageText.SetActive(true);
    }
}
