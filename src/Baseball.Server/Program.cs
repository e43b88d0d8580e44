/*
 * Builds the site with rooms enabled, then blocks until shutdown.
 */
using Baseball.Server;

var app = Site.Build(args, withRooms: true);
app.Run();
