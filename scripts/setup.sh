# Shared by the commands: moves to the repository's root and installs what is missing. Sourced, never run.

caller=$PWD
cd "$(dirname "${BASH_SOURCE[0]}")/.." || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages: what a window needs, and what drives one under a virtual screen.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_screen_packages=(xvfb xauth xdotool x11-apps)

if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
    echo "Last Lane needs the .NET 10 SDK, and 'dotnet' does not offer it." >&2
    exit 1
fi

# Installs the missing ones where that needs no password; otherwise prints the line to run, and stops.
need_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        as_root=(sudo -n)
        if ! sudo -n true 2>/dev/null; then
            echo "Some packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
            exit 1
        fi
    fi

    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Says nothing unless the command fails, and then stops.
quietly() {
    local output
    output=$("$@" 2>&1) || {
        echo "$output" >&2
        exit 1
    }
}

# Builds a project or the solution in Release.
build() {
    quietly dotnet build "$1" -c Release -v quiet
}

# Makes a folder of a project as it ships: compiled ahead, and with a runtime of its own.
# The runtime and the program are compiled as one, so that the generic code that they share is compiled ahead too:
# apart, some two thousand methods are left to compile while the first menu is on its way.
# It builds apart from the rest, whose restored packages would otherwise change back and forth.
publish() {
    rm -rf "$2"
    quietly dotnet publish "$1" --output "$2" -c Release -v quiet --self-contained \
        -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:ArtifactsPath="$PWD/artifacts/shipping"
}

# Runs a program in the caller's folder in place of this script, on a virtual screen where there is no display.
run_with_screen() {
    need_packages "${window_packages[@]}"
    if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
        need_packages "${virtual_screen_packages[@]}"
        set -- xvfb-run --auto-servernum --server-args="-noreset -screen 0 1280x1024x24" "$@"
    fi
    cd "$caller" && exec "$@"
}
