using System.Text;

namespace KOB;

/// <summary>Builds tables of request headers. Adding a name that a table already holds is an argument error.</summary>
public static class WWWHeaders
{
    /// <summary>The value for basic authentication. Characters outside ASCII become "?".</summary>
    public static string CreateAuthorization(string user, string password) =>
        "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes($"{user}:{password}"));

    extension(Dictionary<string, string> headers)
    {
        public Dictionary<string, string> AddAuthorizationHeader(string user, string password) =>
            headers.AddHeaderField("Authorization", CreateAuthorization(user, password));

        public Dictionary<string, string> AddCookieHeader(string cookie) => headers.AddHeaderField("Cookie", cookie);

        public Dictionary<string, string> AddHeaderField(string name, string value)
        {
            headers.Add(name, value);
            return headers;
        }
    }
}
