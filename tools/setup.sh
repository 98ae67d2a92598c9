# Shared by ./play, ./test and ./playtest, which set $root. Progress goes to stderr: stdout is the program's.
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 MSBUILDDISABLENODEREUSE=1

game_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libgl1-mesa-dri
  libasound2 libfontconfig1 fonts-wqy-microhei)

if ! command -v dotnet >/dev/null; then
  echo "Duderu needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the Debian packages that are missing. Other systems are left alone.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=" $(dpkg-query -W -f '${db:Status-Status} ${Package}\n' | sed -n 's/^installed //p' | tr '\n' ' ')"
  for package; do
    [[ $installed == *" $package "* || $installed == *" ${package}t64 "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them; going on without." >&2
}

# when_stale NAME PRODUCT COMMAND...: runs the command unless the product is there and no source has changed since it last succeeded.
when_stale() {
  local stamp=$root/artifacts/$1.stamp product=$2
  shift 2
  if [[ -e $stamp && -e $product && -d $root/artifacts/data ]] &&
    [[ -z $(find "$root"/{src,tools,content,Directory.*.props,global.json} -newer "$stamp" -print -quit) ]]; then
    return 0
  fi

  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.new"
  (cd "$root" && "$@" >&2) && mv "$stamp.new" "$stamp"
}
