using System.Net.Http.Json;
using System.Text.Json;

namespace Ashgrove.Playtest.Online;

/// <summary>Points a driver at a running backend.</summary>
public static class OnlineJourneys
{
    extension(DriverOptions options)
    {
        /// <summary>
        /// A new player of this backend, who still has to choose the online mode. Drivers made from the same options are
        /// devices that share one account. Online the game keeps the server's time, so the device's clock starts there.
        /// </summary>
        public DriverOptions On(BackendProcess backend) => options with
        {
            Start = DateTimeOffset.UtcNow,
            Services = new() { BackendUrl = backend.Url, PlayerId = $"{Guid.NewGuid():N}", AccountPassword = $"{Guid.NewGuid():N}" },
        };

        /// <summary>Starts straight on an online profile with both tutorials done. The game's own creation road fills in the rest.</summary>
        public DriverOptions AsOnlineVeteran(BackendProcess backend)
        {
            var online = options.On(backend);
            Task.Run(() => StoreVeteran(online.Services)).GetAwaiter().GetResult();
            return online with
            {
                Prepare = world =>
                {
                    world.Preferences.SetInt(PreferenceKeys.CreateDataLocal, 1);
                    options.Prepare?.Invoke(world);
                },
            };
        }
    }

    private static async Task StoreVeteran(ServiceSettings settings)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var login = new { email = $"{settings.PlayerId}@{settings.AccountDomain}", password = settings.AccountPassword };
        using var created = await http.PostAsJsonAsync($"{settings.SignInUrl}/createAccount", login);
        var session = await created.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<JsonElement>();

        http.DefaultRequestHeaders.Authorization = new("Bearer", session.GetProperty("idToken").GetString());
        http.DefaultRequestHeaders.Add("uuid", session.GetProperty("userId").GetString());
        http.DefaultRequestHeaders.Add("dataPath", DataPath.PLAYER_TUTORIAL_DATA);
        using var tutorial = new StringContent(ProfileJson.Write(Journeys.FinishedTutorials()));
        using var stored = await http.PostAsync($"{settings.BackendUrl}/{URLConfig.UpdateDataByPath}", tutorial);
        stored.EnsureSuccessStatusCode();
    }
}
