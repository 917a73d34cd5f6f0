# Sourced by ./play and ./bench: `publish_game` makes the game's executable in artifacts/game, compiled ahead of time
# for this machine, so that a start spends its first seconds drawing rather than compiling.

GAME_FOLDER="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)/artifacts/game"

publish_game() {
    local output
    output=$(dotnet publish "$GAME_FOLDER/../../src/Sollum.App" --configuration Release --use-current-runtime \
        --self-contained false -p:PublishReadyToRun=true --output "$GAME_FOLDER" --verbosity quiet) ||
        { echo "$output" >&2; exit 1; }
}
