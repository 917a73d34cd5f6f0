# Sourced by ./play and ./bench: `publish_game` makes the game's executable in artifacts/game, compiled ahead of time
# for this machine, so that a start spends its first seconds drawing rather than compiling. The game and the runtime's
# libraries are compiled as one image: only then is the code of the libraries' generic types over the game's own types
# (its lists, dictionaries, queries and tasks) compiled too, which is most of what a start would compile otherwise.
# It costs a larger folder and a longer publish after a change.

GAME_FOLDER="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)/artifacts/game"

publish_game() {
    local output
    output=$(dotnet publish "$GAME_FOLDER/../../src/Sollum.App" --configuration Release --use-current-runtime \
        --self-contained true -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true --output "$GAME_FOLDER" \
        --verbosity quiet) ||
        { echo "$output" >&2; exit 1; }
}
