using Baseball.Protocol;
using Baseball.Server;

var builder = WebApplication.CreateBuilder(args);
string urls = builder.Configuration["urls"] ?? $"http://127.0.0.1:{Lanes.Port}";
builder.WebHost.UseUrls(urls);
builder.Services.AddSingleton(new RoomServerOptions(Listening.AddressOf(urls), Listening.PortOf(urls),
    builder.Configuration["region"] ?? "kr"));
builder.Services.AddHostedService<RoomHost>();

// The web pages come here; the rooms need none.
var app = builder.Build();
app.Run();
