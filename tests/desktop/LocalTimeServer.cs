using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Gloomrun.Tests.Desktop;

/// <summary>A web server on this machine that gives every request the same reply.</summary>
internal static class LocalTimeServer
{
    /// <param name="trickle">Sends the reply a byte at a time, this far apart.</param>
    public static async Task AnswerEveryone(TcpListener server, string reply, Action answered, TimeSpan trickle = default)
    {
        try
        {
            while (true)
            {
                using var client = await server.AcceptTcpClientAsync();
                var stream = client.GetStream();
                _ = await stream.ReadAsync(new byte[4096]);
                foreach (var part in trickle > TimeSpan.Zero ? reply.Select(letter => $"{letter}") : [reply])
                {
                    await stream.WriteAsync(Encoding.ASCII.GetBytes(part));
                    await Task.Delay(trickle);
                }
                answered();
            }
        }
        catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException or IOException)
        {
        }
    }
}
