namespace Lumenfall;

/// <summary>A socket client that receives its event.</summary>
public interface ISocketResponseClient
{
    void OnRecieveData(string json);
}
