# Sourced by ./play, ./test and ./bench: `need_packages "${GAME_PACKAGES[@]}"` installs whichever are missing.

# What the window, OpenGL, sound and the starter content's fonts need, by their Debian names.
GAME_PACKAGES=(
    libgl1 libglx-mesa0 libgl1-mesa-dri
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    fonts-roboto-unhinted fonts-roboto-slab fonts-dejavu-core fonts-symbola
)

# A screen that exists only in memory, for the tests that drive a real window.
TEST_PACKAGES=(xvfb xkb-data)

need_packages() {
    # Elsewhere the packages have other names; the game says so in one line if it finds no display or OpenGL.
    command -v dpkg-query >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")

    echo "Installing ${missing[*]}" >&2
    if ! { "${apt[@]}" update && "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } >/dev/null; then
        echo "Could not install them. Please run as root: apt-get install ${missing[*]}" >&2
        return 1
    fi
}
