# Shared by ./play, ./test and ./dev.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libfontconfig1 fonts-noto-core fonts-noto-cjk)
screen_packages=(xvfb xauth xdotool)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local as_root=()
    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. Run: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
            exit 1
        fi
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}

# Builds a project or the solution in Release, and speaks only if that fails.
build() {
    local output
    output=$(dotnet build "$@" --configuration Release --verbosity quiet 2>&1) || {
        awk '!seen[$0]++' <<<"$output" >&2
        exit 1
    }
}

# The path of a built program, by project name.
program() {
    local built=("$root/artifacts/bin/$1"/release*/"$1.dll")
    echo "${built[0]}"
}

on_virtual_screen() {
    xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24' "$@"
}
