using System.Security.Cryptography;
using System.Text;

namespace Baseball.Game.Lobby.Services;

/// <summary>The machine's own identifier, which stands for a player who is not signed in.</summary>
static class DeviceId
{
    public static string Value { get; } = Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + Environment.UserName)))[..16];
}
