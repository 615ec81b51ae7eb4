namespace Lumenfall;

/// <summary>Finds a request handler by its class.</summary>
public class APIManager : Behaviour
{
    public List<BaseAPIClient> Clients = [];

    public T? getInstance<T>() where T : BaseAPIClient =>
        Clients.Select(client => client.Node.Get<T>()).FirstOrDefault(found => found != null);
}
