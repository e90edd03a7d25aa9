# Sourced by the scripts that need programs of the system: installs those of the Debian packages named that are
# missing, where there is a package manager to ask.
install_missing_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() sudo=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
