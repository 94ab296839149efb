namespace Quilvane.Server.Tests;

public class GameServerTests
{
    [Fact]
    public void A_server_holds_a_loopback_port_until_it_is_disposed()
    {
        ServerOptions samePort;
        using (var server = GameServer.Start(new ServerOptions()))
        {
            samePort = new ServerOptions { Port = server.Address.Port };
            Assert.True(server.Address.IsLoopback);
            Assert.Throws<IOException>(() => GameServer.Start(samePort));
        }

        GameServer.Start(samePort).Dispose();
    }
}
