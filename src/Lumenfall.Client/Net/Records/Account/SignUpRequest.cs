namespace Lumenfall;

/// <summary>The body of the sign-up request.</summary>
public class SignUpRequest
{
    public string email = "";
    public string first_name = "";
}
